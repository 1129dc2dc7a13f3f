/*
 * Checks where back, Escape and the end of a reveal lead, by driving a game through taps and
 * events and then reading which menu is open.
 */
using VornaBox.Platform.Input;
using VornaBox.Shell.Navigation;

namespace VornaBox.Tests.Shell;

public sealed class NavigationTests
{
    [Fact]
    public void Back_returns_one_step_but_never_into_a_sub_screen_or_to_nothing()
    {
        using var game = new GameHarness();
        game.Go("more", "settings", "music");
        game.Press(Key.Escape);
        Assert.Equal((Menu.Setting, "menu_go_back_01"), (game.Menu, game.Sounds[^1]));
        game.Tap("back");
        Assert.Equal(Menu.Main, game.Menu);

        // With None opened in between, the step before Setting is no menu at all, so back must
        // fall to Main instead of leaving an empty screen.
        MainController.Open(Menu.None);
        MainController.Open(Menu.Setting);
        game.Tap("back");
        Assert.Equal(Menu.Main, game.Menu);
    }

    [Fact]
    public void A_remembered_menu_comes_back_with_its_own_way_back_however_many_reveals_lie_between()
    {
        using var game = new GameHarness();
        game.Go("more", "settings", "languages");
        // The second round raises the event while no menu is open; that must not overwrite
        // Languages as the menu to return to.
        for (var box = 0; box < 2; box++)
        {
            MainController.OnDontClose.Raise();
            MainController.Open(Menu.None);
        }

        MainController.OnOpenClosed.Raise(0);
        Assert.Equal(Menu.Languages, game.Menu);
        game.Tap("back");
        Assert.Equal(Menu.Setting, game.Menu);
    }

    [Fact]
    public void Escape_folds_the_corner_menu_shut_and_then_does_nothing()
    {
        using var game = new GameHarness();
        game.Tap("more");
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        Assert.Equal((false, Menu.Main), (game.Shows("fold-out"), game.Menu));
    }
}
