using VornaBox.Shell.Panels;

namespace VornaBox.Shell.Navigation;

/// <summary>Switches between the full-screen menus; one is open at a time, or none while something else has the screen.</summary>
public sealed class MainController(IReadOnlyDictionary<Menu, MenuScreen> screens) : Component
{
    private Menu lastPanel = Menu.Main;
    private Menu dontclosedPanel = Menu.Null;
    private Menu lastdontclosedPanel = Menu.Main;

    /// <summary>Opens the menu that many places after <see cref="Menu.Main"/>, with a sound; -1 opens none.</summary>
    public static Signal<int> OnOpen { get; } = new();

    /// <summary>Reopens the remembered menu, or else acts as <see cref="OnOpen"/>.</summary>
    public static Signal<int> OnOpenClosed { get; } = new();

    /// <summary>Remembers the open menu for the return from a reveal.</summary>
    public static Signal OnDontClose { get; } = new();

    public static Signal OnBack { get; } = new();

    public Menu ActivePanel { get; private set; } = Menu.Main;

    /// <summary>Raises <see cref="OnOpen"/> for a menu by its name.</summary>
    public static void Open(Menu menu) => OnOpen.Raise(menu - Menu.Main);

    protected override void OnCreate()
    {
        foreach (var (menu, screen) in screens)
        {
            screen.UiName = $"{menu}";
            Node.Add(screen);
        }

        Node.Add(new UINavigation());

        Listen(OnOpen, GetWindow);
        Listen(OnOpenClosed, OpenClosed);
        Listen(OnDontClose, DontCloseCurrentPanel);
        Listen(OnBack, Back);
    }

    // Added last, so that it starts after the screens and finds them ready.
    protected override void OnStart() => Node.Add(new FirstMenu(this));

    private void GetWindow(int i)
    {
        App.Audio.Play(i == 0 ? "menu_dismiss_01" : "menu_click_08");
        OpenMenu(Menu.Main + i);
    }

    private void OpenMenu(Menu panelMenu)
    {
        (lastPanel, ActivePanel) = (ActivePanel, panelMenu);
        screens.GetValueOrDefault(lastPanel)?.Hide();
        UIPanel.OnSelectPanel.Raise($"{panelMenu}");
    }

    private void Back()
    {
        App.Audio.Play("menu_go_back_01");
        var canReturn = lastPanel != ActivePanel && screens.GetValueOrDefault(lastPanel) is { IsSubScreen: false };
        OpenMenu(canReturn ? lastPanel : Menu.Main);
    }

    private void DontCloseCurrentPanel()
    {
        // Between two boxes of a queue no menu is open, and the one from before the first still counts.
        if (ActivePanel != Menu.None)
            (dontclosedPanel, lastdontclosedPanel) = (ActivePanel, lastPanel);
    }

    private void OpenClosed(int i)
    {
        if (dontclosedPanel == Menu.Null)
        {
            GetWindow(i);
            return;
        }

        OpenMenu(dontclosedPanel);
        (dontclosedPanel, lastPanel) = (Menu.Null, lastdontclosedPanel);
    }

    private sealed class FirstMenu(MainController menus) : Component
    {
        protected override void OnStart() => menus.OpenMenu(Menu.Main);
    }
}
