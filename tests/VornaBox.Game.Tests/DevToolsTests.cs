using VornaBox.DevTools;

namespace VornaBox.Tests;

public sealed class DevToolsTests
{
    [Theory]
    [InlineData("random-play --help", 0)]
    [InlineData("random-play --inputs 10 -h", 0)]
    [InlineData("random-play --inputs 10 --imputs 10", 2)]
    [InlineData("random-play --inputs 10 --seed", 2)]
    [InlineData("random-play --inputs 10 7", 2)]
    [InlineData("gallery pictures --only Pass --colour red", 2)]
    [InlineData("play", 2)]
    public void Help_or_a_wrong_option_stops_at_the_usage(string line, int code)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var (standard, error) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            Assert.Equal(code, Commands.Run(line.Split(' ')));
        }
        finally
        {
            Console.SetOut(standard);
            Console.SetError(error);
        }

        Assert.Contains("random-play [--inputs 100000]", (code == 0 ? output : errors).ToString());
        Assert.DoesNotContain("inputs,", output.ToString());
    }
}
