/*
 * Asks the user to press a button before a run goes on. OnCreate builds the panel once, and each
 * call of Ask moves the button to a random spot within the area; pressing it runs the confirm
 * callback, whose owner must then switch to another screen.
 */
namespace VornaBox.Modes.Battle.Results;

/// <summary>A button in a new spot each time, so that a tapping machine cannot play battles on its own.</summary>
public sealed class PresenceCheck(Action confirm) : Component
{
    private readonly Node area = Group();
    private readonly Node butttonConfirm = Group();

    public void Ask()
    {
        App.Audio.Play("respawn_count_01");
        // Offsets run from minus half to plus half of the area, so an area 1000 wide gives -500 to
        // 500. The bounds are read at this moment, so the area must have its size by then.
        var reach = area.Bounds / 2;
        butttonConfirm.Position = new Vector2(App.Random.Range(-reach.X, reach.X), App.Random.Range(-reach.Y, reach.Y));
        Play(butttonConfirm.Pop());
    }

    protected override void OnCreate()
    {
        butttonConfirm.Size(420, 140).Add(TextButton("confirm", Palette.Green, "gamebattle-confirm", confirm).Size(Fill));
        Node.Add(
            Row(30, Picture(Art.Get("menu/battle"), 190), Column(4,
                Text("gamebattle-confirm-title", TextStyles.Huge),
                Text("gamebattle-confirm-about", TextStyles.Body)).Aligned(Anchor.Left))
                .Framed(Frames.Smoke).Pad(50, 24).At(Anchor.Top, 0, -50),
            area.Inset(280, 400, 280, 120));
        area.Add(butttonConfirm);
    }
}
