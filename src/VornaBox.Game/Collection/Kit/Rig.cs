namespace VornaBox.Collection.Kit;

/// <summary>The contents of kit.yaml: the palette slots and the anchors of every body and head.</summary>
internal sealed record Rig
{
    /// <summary>Each slot, with the slot whose colour it takes when a look gives it none.</summary>
    public Dictionary<string, string?> Slots { get; init; } = [];

    public Dictionary<string, Body> Bodies { get; init; } = [];

    public Dictionary<string, Head> Heads { get; init; } = [];

    public sealed record Body
    {
        public Anchor Neck { get; init; } = new();

        public Anchor Torso { get; init; } = new();

        public Anchor Back { get; init; } = new();

        public Anchor Hand { get; init; } = new();

        public Anchor Offhand { get; init; } = new();
    }

    public sealed record Head
    {
        public Anchor Face { get; init; } = new();

        public Anchor Mouth { get; init; } = new();

        public Anchor Hat { get; init; } = new();
    }
}
