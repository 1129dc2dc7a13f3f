/*
 * Checks that the pictures a reveal is about to show were announced by Foresight beforehand, at
 * the size they end up drawn in. One test opens three mega boxes and taps through the reveal,
 * listing the expected pictures before each tap and comparing them with the large images that are
 * new after it.
 */
using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Reveal;
using VornaBox.Drop.Reveal.Panels;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.UI;

namespace VornaBox.Tests.Drop;

public sealed class RevealForesightTests
{
    private const float LargeSide = 300;

    [Fact]
    public void Every_large_picture_that_a_tap_brings_on_was_foreseen_at_the_size_it_is_shown_in()
    {
        using var game = new GameHarness(record => record.Own(fighters: 12, level: 9));
        BoxSystem.OnOpenBoxes.Raise([.. Enumerable.Repeat(BoxTable.Get(BoxType.MegaBox), 3)], default);
        game.Step();
        var (checkedPictures, taps) = (0, 0);
        for (; game.RevealPanel is not null && taps < 200; taps++)
        {
            // The list has to be copied before the tap, because the tap moves the reveal on.
            var (foreseen, before, was) = (Foresight().Expected.ToList(), Shown(), game.RevealPanel);
            game.Tap("reveal", thenWait: 0);

            // The box bursts open a little after the tap that opens it; it first comes as it is, which nothing foresees.
            if (game.RevealPanel is BoxPanel box && box == was)
                game.Wait(0.35f);
            else if (game.RevealPanel is not AmountPanel)
                continue;

            // Pairs of image and sprite are compared, so an old image given a new sprite counts as
            // new.
            foreach (var (image, picture) in Shown().Except(before))
            {
                Assert.Contains((picture, Vector2.Round(Contained(picture, image.Bounds))),
                    foreseen.Select(seen => (seen.Picture, Vector2.Round(seen.Size))));
                checkedPictures++;
            }
        }

        // Guards against a run that passes because it compared almost nothing.
        Assert.True(checkedPictures >= 10, $"{checkedPictures} pictures in {taps} taps");

        List<(Image, Sprite)> Shown() =>
        [
            .. game.Get<VisualCore>().Node.Descendants().OfType<Image>()
                .Where(image => image.IsShown && image.Sprite != null && image.Bounds.X >= LargeSide)
                .Select(image => (image, image.Sprite!)),
        ];

        Foresight Foresight() => game.Get<VisualCore>().Node.Children.OfType<Foresight>().Single();
    }

    /// <summary>
    /// The smaller ratio wins: a 200 by 100 picture in a 300 by 300 room grows 1.5 times, to 300 by
    /// 150.
    /// </summary>
    private static Vector2 Contained(Sprite picture, Vector2 room) =>
        picture.Size * Math.Min(room.X / picture.Size.X, room.Y / picture.Size.Y);
}
