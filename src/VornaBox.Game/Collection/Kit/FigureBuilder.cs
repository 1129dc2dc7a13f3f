/*
 * Turns a look into a Figure by chaining matrices. Build scales the ground by the look's size,
 * hangs torso, hands, back and neck on it, then the skull on the neck and hat, face and mouth on
 * the skull, so a change to one carrier moves all that hangs on it. The palette is worked out
 * first, because each sprite found is coloured with it.
 */
using System.Numerics;
using SkiaSharp;
using VornaBox.Platform.Content;
using VornaBox.Platform.Graphics;

namespace VornaBox.Collection.Kit;

/// <summary>Colours the parts of one look and hangs them on the rig's anchors.</summary>
internal sealed class FigureBuilder(Rig rig, Look look, Func<string, ContentException> error)
{
    // A head's pivot is its middle, this far above the neck about which it tilts.
    private static readonly Anchor Skull = new() { At = new Vector2(0, -88) };

    public Figure Build()
    {
        var body = rig.Bodies.GetValueOrDefault(look.Body ?? "") ?? throw error($"kit.yaml has no body '{look.Body}'");
        var head = rig.Heads.GetValueOrDefault(look.Head ?? "") ?? throw error($"kit.yaml has no head '{look.Head}'");
        var palette = Palette();

        var ground = SKMatrix.CreateScale(look.Size ?? 1, look.Size ?? 1);
        // The tilt adds to the neck's own turn, so 5 and 10 degrees give 15. Skull's offset is
        // applied inside that turn, which makes the head swing about the neck and not about its
        // own middle.
        var skull = Skull.On((body.Neck with { Turn = body.Neck.Turn + (look.Tilt ?? 0) }).On(ground));
        var (torso, hand) = (body.Torso.On(ground), body.Hand.On(ground));
        var hat = head.Hat.On(skull);

        // The order here is the order of painting, back to front. The grip comes last to close
        // over the held part, and is not marked as carried, so it stays when a figure is drawn
        // empty-handed.
        Figure.Layer?[] layers =
        [
            Part("backs", look.Back, body.Back.On(ground)),
            Companion("hats", look.Hat, "behind", hat),
            Companion("heads", look.Head, "behind", skull),
            Part("bodies", look.Body, ground),
            Part("outfits", look.Outfit, torso),
            Companion("bodies", look.Body, "front", ground),
            Part("heads", look.Head, skull),
            Part("mouths", look.Mouth, head.Mouth.On(skull)),
            Part("faces", look.Face, head.Face.On(skull)),
            Companion("heads", look.Head, "front", skull),
            Part("hats", look.Hat, hat),
            Carried(Part("offhand", look.Offhand, body.Offhand.On(ground))),
            Carried(Part("held", look.Held, hand)),
            Part("hands", "grip", hand),
        ];
        return new Figure([.. layers.OfType<Figure.Layer>()], skull, new SKPoint(head.Face.At.X, head.Face.At.Y));

        Figure.Layer? Part(string kind, string? name, SKMatrix place) => name switch
        {
            null or Look.Nothing => null,
            _ => Find($"kit/{kind}/{name}", place) ?? throw error($"there is no part 'kit/{kind}/{name}'"),
        };

        // Companions are optional: missing art gives null and the layer is dropped, whereas Part
        // throws for a named part without art.
        Figure.Layer? Companion(string kind, string? name, string side, SKMatrix place) =>
            Find($"kit/{kind}/{name}-{side}", place);

        Figure.Layer? Find(string sprite, SKMatrix place) => Art.Has(sprite) ? new(Art.Get(sprite).With(palette), place) : null;
    }

    private static Figure.Layer? Carried(Figure.Layer? layer) => layer is null ? null : layer with { IsCarried = true };

    private (string, SKColor)[] Palette()
    {
        if (look.Colors.Keys.FirstOrDefault(slot => !rig.Slots.ContainsKey(slot)) is { } unknown)
            throw error($"there is no slot '{unknown}'");

        var colors = new Dictionary<string, SKColor>(look.Colors);
        // A look's own colour wins, since TryAdd never overwrites. A colour filled in here can
        // serve a later slot of the same pass, so in a chain of leaders each must be visited
        // before its follower.
        foreach (var (slot, leader) in rig.Slots)
        {
            if (leader is not null && colors.TryGetValue(leader, out var color))
                colors.TryAdd(slot, color);
        }

        return [.. colors.Select(color => (color.Key, color.Value))];
    }
}
