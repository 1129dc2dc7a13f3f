namespace VornaBox.Platform.Audio.Synthesis;

/// <summary>The instruments that effects and music may ask for by name.</summary>
internal sealed class Orchestra(IReadOnlyDictionary<string, Instrument> instruments)
{
    public Instrument this[string name] =>
        instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument '{name}'");
}
