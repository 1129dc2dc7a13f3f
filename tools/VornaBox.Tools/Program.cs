using VornaBox.DevTools;
using VornaBox.DevTools.Bench;
using VornaBox.DevTools.Check;
using VornaBox.DevTools.Gallery;
using VornaBox.Platform;
using VornaBox.Platform.Content;

try
{
    return args switch
    {
        ["check"] => CheckCommand.Run(),
        ["gallery", var folder, .. var rest] => GalleryCommand.Run(folder, new Options(rest)),
        ["bench", .. var rest] => BenchCommand.Run(new Options(rest)),
        [MemoryBench.Command] => MemoryBench.Tour(),
        ["random-play", .. var rest] => RandomPlayCommand.Run(new Options(rest)),
        _ => Usage(),
    };
}
catch (Exception error) when (error is StartException or ContentException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine("""
        check                                                       report what is wrong with the content
        gallery DIR [--only NAME] [--language en] [--size 1280x720] write a picture of every screen
        bench [--only NAME]                                         measure speed and memory in the real window
        random-play [--inputs 100000] [--seed 0]                    look for faults by playing at random
        """);
    return 2;
}
