namespace VornaBox.Collection.Skins;

/// <summary>The button that opens a fighter's wardrobe.</summary>
public sealed class Wardrobe : Component
{
    static Wardrobe() => ProcessState.Declare(() => HasUpdate = false);

    /// <summary>A skin was unlocked, so the wardrobe must rebuild its list when it next opens.</summary>
    public static bool HasUpdate { get; set; }

    public static void UpdateWardrobe() => HasUpdate = true;
}
