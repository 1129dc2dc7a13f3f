using VornaBox.Content;
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Notices;
using VornaBox.Shell.Settings;
using VornaBox.State.Slots;

namespace VornaBox;

/// <summary>Starts VornaBox on a host. From then on the host only feeds the stage time and input, and draws it.</summary>
public static class Game
{
    public const string MainScene = "Main";
    public const string SavesScene = "Saves";

    public static void Start(AppHost host)
    {
        var content = GameContent.Current;
        App.Start(host, content.Sounds, content.Terms);
        GameTheme.Install();
        LanguageScreen.ApplyStored();

        App.Stage.Overlay.Add(new HeldTapMarks(), new ConsoleScreen());
        App.Stage.Scenes[MainScene] = new Scene(() => new GameScene(), [.. Art.Under("frames/"), .. Art.Under("icons/")]);
        App.Stage.Scenes[SavesScene] = new Scene(() => new SavesController(), []);
        App.Stage.Show(SavesScene);
    }
}
