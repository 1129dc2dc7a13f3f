/*
 * Shows one participant with portrait, name, power level and trophies. OnCreate chooses the layout
 * by whether a place was given, marks the user's own entry and then fills in the name. The name is
 * read from the shared BattlePlayer again whenever OnUpdateState is raised, which is how a
 * nickname that arrives late gets onto a finished row.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Online.Profile;

namespace VornaBox.Modes.Battle.Results;

/// <summary>One participant in a battle's row: upright in a team, or lying flat with a place in a showdown.</summary>
public sealed class PlayerBattleController(BattlePlayer player, int? place = null) : Component
{
    public static readonly Vector2 WideSize = new(344, 116);

    private readonly NickName nickName = new(TextStyles.Small);

    /// <summary>Shows the names again, since a bot may have been given one after its row was built.</summary>
    public static Signal OnUpdateState { get; } = new();

    protected override void OnCreate()
    {
        if (place is { } number)
            LayFlat(number);
        else
            StandUpright();
        // The outline is inserted as the first child, ahead of what the layout has already added,
        // so that it lies behind the portrait and texts.
        if (player.isPlayer)
            Node.Insert(0, Group().Framed(Frames.Outline(Palette.Yellow)));

        UpdateState();
        Listen(OnUpdateState, UpdateState);
    }

    private void StandUpright()
    {
        Node.Framed(Frames.Well).Size(256, 250).Add(
            Column(0, new FighterPortrait(player.Skirmer).Size(150), nickName.Size(236, 42), Figures()).Inset(top: 4));
        if (player.isStarPlayer)
            Node.Add(Picture(Art.Get("modes/star-player"), 92).Named("star-player").At(Anchor.TopRight, 4, 8).Rotated(-10));
    }

    /// <summary>
    /// The place is only displayed, not worked out here; number 1 gets the yellow bubble and the
    /// others the plain one.
    /// </summary>
    private void LayFlat(int number) => Node.Size(WideSize.X, WideSize.Y).Add(
        new FighterPortrait(player.Skirmer).Size(88).At(Anchor.Left, 10),
        Group(new Label(TextStyles.Small, $"{number}").Named("place").Inset(bottom: 4))
            .Framed(Frames.Bubble(number == 1 ? Palette.Yellow : Palette.Card)).Size(56).At(Anchor.TopLeft, -6, 6),
        Column(0, nickName.Size(238, 42), Figures()).At(Anchor.Right, -6));

    private Stack Figures() => Row(12,
        new Label(TextStyles.Small).Term("gamebattle-visualize-powerlevel", player.LevelSkirmer).Colored(Palette.SoftText)
            .Named("power-level"),
        new Label(TextStyles.Small, FontAssetController.GetTrophyIcon() + player.Trophy).Colored(Palette.Trophies)
            .Named("player-trophies"));

    /// <summary>
    /// Only the name and its colour are read again; the power level and trophies keep the values
    /// they had when the row was built.
    /// </summary>
    private void UpdateState()
    {
        nickName.SetName(player.NickName);
        nickName.SetColor(player.NickColor);
    }
}
