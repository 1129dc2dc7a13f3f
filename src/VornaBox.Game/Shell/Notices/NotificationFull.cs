using VornaBox.Shell.Flight;
using VornaBox.Shell.Popups;

namespace VornaBox.Shell.Notices;

/// <summary>Turns a reward that the player cannot use into gems, and says so.</summary>
public sealed class NotificationFull : Component
{
    /// <summary>Paid for a fighter that is owned already.</summary>
    public const int GemsForSkirmer = 300;

    private readonly UIPopup iGrayPopup = new(PopupButton.Exit("collect", "notice-collect", Palette.Green)) { isLangkey = false };
    private PendingRewards.Payment? owed;

    /// <summary>So many power points found no fighter to go to.</summary>
    public static Signal<int> OnFullPts { get; } = new();

    /// <summary>The gems to pay, and the name term of the fighter that is owned already.</summary>
    public static Signal<int, string> OnSkirmerGot { get; } = new();

    protected override void OnCreate()
    {
        iGrayPopup.picture = Art.Get("piles/gems-2");
        Listen(OnFullPts, points => CreatePopup("power-points-info", points / 2, $"{points}"));
        Listen(OnSkirmerGot, (gems, nameKey) => CreatePopup("alredyhave-skirmer", gems, Loc.Get(nameKey)));

        // Also when another popup takes its place.
        Listen(UIPopupBuilder.OnDismissed, Pay);
    }

    private void CreatePopup(string formatKey, int gems, string subject)
    {
        iGrayPopup.label = $"<size=55>{Loc.Get("warning")}";
        iGrayPopup.description = $"<size=45>{Loc.Format(formatKey, subject, gems)}";
        UIPopupBuilder.OnBuild.Raise(iGrayPopup, Pay);
        owed = PendingRewards.Add(() => ResourceAllocation.Gems.Raise(gems, Vector2.Zero));
    }

    private void Pay() => owed?.Settle();
}
