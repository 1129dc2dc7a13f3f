namespace VornaBox.Platform.Text;

/// <summary>The two embedded faces: heavy for everything loud, light for long text.</summary>
public static class Fonts
{
    public static SKTypeface Heavy { get; } = Load("Heavy.ttf");

    public static SKTypeface Light { get; } = Load("Light.ttf");

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
