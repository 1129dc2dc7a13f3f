/*
 * Keeps the chosen fighter on show up to date through two signals. OnUpdate runs updateSkirmer,
 * which looks the fighter up again and passes its current skin to updateSkin, while a trophy
 * change refreshes only the rank. A skin picked in the wardrobe goes straight to updateSkin.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Ranks;
using VornaBox.Modes.Trophies;

namespace VornaBox.Collection.Skins;

/// <summary>The chosen fighter in the middle of the main menu, with its name, its rank and its wardrobe.</summary>
public sealed class MainSkin : Component
{
    private readonly ModelDisplay model = new();
    private readonly Image glow = new(Fx.Glow);
    private readonly Label name = new(TextStyles.Heading);
    private readonly RankController rankController = new(96);
    private readonly Wardrobe wardrobeButton = new();
    private Skirmer? skirmer;

    /// <summary>Another fighter was chosen, or the chosen one changed its skin.</summary>
    public static new Signal OnUpdate { get; } = new();

    protected override void OnCreate()
    {
        Node.Add(
            glow.Size(640).At(Anchor.Top, 0, 10),
            model.Size(660).At(Anchor.Top, 0, 76),
            name.Named("fighter-name").Size(Fill, 60).At(Anchor.Bottom, 0, 98),
            rankController.At(Anchor.Bottom, -10, 14),
            wardrobeButton.At(Anchor.BottomRight, -40, 170));
        Listen(TrophyController.OnUpdateTrophy, CheckTrophy);
        Listen(OnUpdate, updateSkirmer);
    }

    protected override void OnStart() => updateSkirmer();

    private void updateSkirmer()
    {
        skirmer = SkirmerManager.GetCurrentSkirmer();
        glow.Color = skirmer.rarity.portraitColor.WithAlpha(170);
        // The button keeps updateSkin as its callback, so a picked skin redraws the model, name
        // and rank; the glow stays, as it depends on the fighter's rarity alone.
        wardrobeButton.Initialize(skirmer, updateSkin);
        updateSkin(skirmer.GetCurrentSkin());
    }

    private void updateSkin(Skin skin)
    {
        model.Initialize(skin);
        name.Bind(skin.GetNameOneString);
        CheckTrophy();
    }

    private void CheckTrophy() => rankController.SetRank(skirmer);
}
