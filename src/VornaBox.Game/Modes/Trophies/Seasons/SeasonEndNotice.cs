/*
 * Shows how far the fighters' total fell at a season's end in the old system. TrophySeason resets
 * the fighters and books the loss first, and then calls VisializeEndSeason, only if the total went
 * down. That call fills the four labels which OnCreate has put in the dialog, and SeasonPanel's
 * Announce fades the panel in once a menu is open. Nothing is paid from here, so closing it only
 * hides it.
 */
namespace VornaBox.Modes.Trophies.Seasons;

/// <summary>A season's end in the old system: the total before and after, and the legendary trophies gained.</summary>
public sealed class SeasonEndNotice : SeasonPanel
{
    private readonly Label trophyBeforeTxt = new Label(TextStyles.Huge).Colored(Palette.SoftText);
    private readonly Label trophyAfterTxt = new Label(TextStyles.Huge).Colored(Palette.Trophies);
    private readonly Label trophyValueTxt = new Label(TextStyles.Title).Colored(Palette.Lock);
    private readonly Label legendaryTrophyValueTxt = new Label(TextStyles.Title).Colored(Palette.Green.Light());

    public void VisializeEndSeason(int before, int after)
    {
        // One difference fills both labels, as each trophy taken becomes a legendary one: 3000
        // before and 2400 after give -600 and +600.
        var icon = FontAssetController.GetTrophyIcon();
        (trophyBeforeTxt.Text, trophyAfterTxt.Text) = (icon + before, icon + after);
        (trophyValueTxt.Text, legendaryTrophyValueTxt.Text) = ($"-{before - after}", $"+{before - after}");
        Announce();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Branch.Add(Dialog(Text("seasonend-title", TextStyles.Title), FadeOut, 1200, Column(22,
            Text("seasonend-old", TextStyles.Body).Wrapped(),
            Row(24, trophyBeforeTxt.Size(480, 120), Picture(Icons.Right, 80), trophyAfterTxt.Size(480, 120)),
            Row(24,
                Change(Icons.Trophy, trophyValueTxt, "finish-trophies"),
                Change(Art.Get("icons/legendary-trophy"), legendaryTrophyValueTxt, "seasonend-legendary")),
            TextButton("ok", Palette.Yellow, "bttn-ok", FadeOut)).Size(Fill, Hug)));
    }

    private static Stack Change(Sprite icon, Label amount, string term) =>
        Column(2, Picture(icon, 150), amount, Text(term, TextStyles.Badge)).Framed(Frames.Well).Pad(20).Size(480, Hug);
}
