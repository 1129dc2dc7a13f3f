using VornaBox.Shell.Navigation;
using VornaBox.Shell.Panels;

namespace VornaBox.Modes.Trophies.Seasons;

/// <summary>News of a season's end. It waits for a menu, so it never breaks into a battle, a reveal or a minigame.</summary>
public abstract class SeasonPanel : PanelController
{
    private bool isMenuOpen = true;

    protected override void OnCreate() => Listen(UIPanel.OnSelectPanel, panel => isMenuOpen = panel != nameof(Menu.None));

    protected void Announce()
    {
        StopRoutines();
        Run(FadeInOverMenu());
    }

    private IEnumerable<Wait> FadeInOverMenu()
    {
        while (!isMenuOpen)
            yield return Wait.Frame;
        FadeIn();
    }
}
