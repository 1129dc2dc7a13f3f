/*
 * Reveals the power points given to one fighter and runs its level bar from the old amount to the
 * new. Active works out both ends of the run and draws the bar at its start. Opening plays the
 * entrance and, once the count has landed, sets isProgress, from which OnUpdate moves the bar
 * until it reaches the end.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal.Panels;

/// <summary>A fighter's power points, running up its level bar.</summary>
public sealed class PointsPanel() : ItemPanel(ItemType.points)
{
    /// <summary>
    /// Added once per update, not per second, so a run takes seven updates whatever their length.
    /// </summary>
    private const float FillPerFrame = 0.15f;

    private static readonly string[] Sfx = ["get_powerpoints_01v2", "get_powerpoints_02v2", "get_powerpoints_03v2"];

    private readonly RevealLight light = new();
    private readonly FighterPortrait portrait = new();
    private readonly Label skirmerName = new(TextStyles.Huge);
    private readonly Label count = new(new TextStyle(140));
    private readonly ProgressBar progress = new(Palette.PowerPoints);
    private readonly AnimationItem upgradeObj = new(new Image(Icons.Upgrade)) { Idle = arrow => arrow.Pulse(1.2f, 0.6f) };
    private readonly Particles spray = new(Spray);
    private int currentValue;
    private int excessValue;
    private int nextLevel;
    private bool isProgress;
    private float filled;

    protected override string OpeningState => "GetPoints";

    private static ParticleEffect Spray =>
        new(Icons.PowerPoint) { Burst = 14, Size = (60, 110), Speed = (1400, 2800), Drag = 3 };

    protected override Node Build()
    {
        progress.Label.Style = TextStyles.Heading;
        progress.Add(Picture(Icons.PowerPoint, 120).On(Anchor.Left), upgradeObj.Size(130).On(Anchor.Right, 20, 16));
        return Group(
            light.On(Anchor.Center, 0, 70),
            spray.On(Anchor.Center, 0, 70),
            Column(14,
                skirmerName.Size(1500, 130),
                portrait.Size(440),
                count.Named("amount").Size(1000, 170),
                progress.Size(640, 76)));
    }

    protected override void Active(Item item)
    {
        var (fighter, value) = (item.points!.skirmer, item.points.value);
        var row = SkirmerManager.LevelsHandler.GetContainer(fighter.Level);
        (excessValue, nextLevel) = (fighter.Points - row.CurrentPoints, row.PointsToNextLevel);
        (currentValue, filled, isProgress) = (excessValue - value, 0, false);

        portrait.Show(fighter);
        skirmerName.Text = fighter.Name;
        count.Text = $"{FontAssetController.GetPowerPoints()}+{value}";
        progress.Visible = !fighter.MaxLevel;
        light.Tint(fighter.rarity.dropRotateEffecrt, fighter.rarity.dropBlur);
        // Must come before ShowProgress, which opens the arrow again if the fighter could already
        // level up before this reward.
        upgradeObj.CloseImmediately();
        ShowProgress();
        SetBackground("powerpoints");
        App.Audio.Play(App.Random.Pick(Sfx));
    }

    public override IEnumerable<(Sprite Picture, Vector2 Size)> Foresee(Item item) =>
        [(item.points!.skirmer.Portrait, portrait.Picture.SizeOf(item.points.skirmer.Portrait))];

    protected override Tween Opening()
    {
        spray.Play();
        return Tween.Together(
            light.Flare(),
            portrait.Leap(),
            skirmerName.SlideIn(new Vector2(0, 90)),
            progress.SlideIn(new Vector2(0, -90)),
            count.Slam(0.14f).Then(SeeProgress));
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!isProgress || currentValue == excessValue)
            return;

        // The weight itself grows, from 0 in the first update. From 5 to 20 the bar shows 5, 7,
        // 10, 14, 17, 19 and 20. The cast drops fractions and could stop short of the end, so the
        // final value is set outright once the weight passes 1.
        currentValue = (int)float.Lerp(currentValue, excessValue, filled);
        filled += FillPerFrame;
        if (filled > 1)
            currentValue = excessValue;
        ShowProgress();
    }

    private void SeeProgress() => isProgress = true;

    private void ShowProgress()
    {
        // Reaching the next level turns the bar green and opens the arrow, which may happen in the
        // middle of the run.
        var isReady = currentValue >= nextLevel;
        progress.Show(currentValue, nextLevel);
        progress.Color = isReady ? Palette.Green : Palette.PowerPoints;
        if (isReady)
            upgradeObj.Open();
    }
}
