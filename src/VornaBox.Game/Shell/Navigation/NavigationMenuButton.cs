/*
 * Builds a corner menu from the given entries and folds it open or shut. OnCreate lays out a
 * dimming button, the list and the menu button; Click toggles, while Exit and a chosen line only
 * close. They all go through Fold, which keeps the dimming button's visibility in step with the
 * list.
 */
using VornaBox.Shell.Notices;

namespace VornaBox.Shell.Navigation;

/// <summary>The button in the main menu's corner that folds a list of further screens open and shut.</summary>
public sealed class NavigationMenuButton(params NavigationMenuButton.Entry[] entries) : Component
{
    private readonly AnimationItem list = new() { ClosedScale = 0.6f, Pivot = Anchor.TopRight };
    private Button? outside;

    public bool IsClick => list.IsOpen;

    public void Click()
    {
        // Reads the state before Fold changes it, so an open list gives the dismiss sound and then
        // closes.
        App.Audio.Play(IsClick ? "menu_dismiss_01" : "menu_click_08");
        Fold(!IsClick);
    }

    public void Exit()
    {
        App.Audio.Play("menu_dismiss_01");
        Fold(false);
    }

    protected override void OnCreate()
    {
        outside = new Button("outside", Exit, new Shade(Palette.Smoke)) { Silent = true, Escapes = true, Visible = false };
        list.Add(Column(10, [.. entries.Select(Line)]).Framed(Frames.Panel).Pad(24, 26, 24, 28).Blocking());
        // The dimming button goes in first, so it lies beneath the list and the menu button.
        Node.Add(
            outside,
            list.Named("fold-out").Size(Hug).At(Anchor.TopRight, -24, -136),
            IconButton("more", Palette.Blue, Icons.Menu, Click).Size(132, 108).At(Anchor.TopRight, -24, -14),
            Group(new NotificationCircle("Achievement")).Size(120, 100).At(Anchor.TopRight, -32, -32));
    }

    private Button Line(Entry entry)
    {
        var line = Push(entry.Name, Palette.Blue, Choose,
            Row(20, Picture(Art.Get(entry.Icon), 92), Text(entry.Term, TextStyles.Caption)).At(Anchor.Left)).Size(540, 128);
        if (entry.Badge != null)
            line.Add(new NotificationCircle(entry.Badge));
        return line;

        void Choose()
        {
            // Folds directly rather than through Exit, which would add the dismiss sound, and does
            // so before the entry's action runs.
            Fold(false);
            entry.Open();
        }
    }

    private void Fold(bool open)
    {
        outside!.Visible = open;
        if (open)
            list.OpenBranch();
        else
            list.CloseBranch();
    }

    /// <summary>One line of the list, with the identity of its badge if it has one.</summary>
    public sealed record Entry(string Name, string Term, string Icon, Action Open, string? Badge = null);
}
