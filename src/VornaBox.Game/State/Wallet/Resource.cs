using VornaBox.Shell.Debugging;
using VornaBox.Shell.Notices;
using VornaBox.State.Saves;

namespace VornaBox.State.Wallet;

/// <summary>The wallet: the only way that the record's gems, coins and star points change.</summary>
public static class Resource
{
    public const int Cap = 10_000_000;

    private static readonly Dictionary<ResourceType, string> resourceWords = new()
    {
        [ResourceType.Gems] = "not-gems",
        [ResourceType.Coins] = "not-coins",
        [ResourceType.StarPoints] = "not-starpoints",
    };

    /// <summary>An amount was set, whether or not it changed.</summary>
    public static Signal OnValueChanged { get; } = new();

    /// <summary>Gear scraps were added, or taken if negative. The gears hold them.</summary>
    public static Signal<int> OnGearScraps { get; } = new();

    public static int Gems
    {
        get => Js.Gems;
        set => Set(ResourceType.Gems, value);
    }

    public static int Coins
    {
        get => Js.Coins;
        set => Set(ResourceType.Coins, value);
    }

    public static int StarPoints
    {
        get => Js.StarPoints;
        set => Set(ResourceType.StarPoints, value);
    }

    private static SaveCell Js => GameManager.instance.Js;

    /// <summary>The amount held; always 0 for gear scraps, which are never a price here.</summary>
    public static int GetValue(ResourceType type) => type switch
    {
        ResourceType.Gems => Gems,
        ResourceType.Coins => Coins,
        ResourceType.StarPoints => StarPoints,
        _ => 0,
    };

    /// <summary>Prefer this to adding to a property, where a huge sum would overflow before it meets the cap.</summary>
    public static void AddValue(ResourceType type, int value)
    {
        if (type == ResourceType.GearScraps)
            OnGearScraps.Raise(value);
        else
            Set(type, (long)GetValue(type) + value);
    }

    /// <summary>Takes without asking whether there is enough; a price goes through <c>Calculation</c>.</summary>
    public static void SubtractValue(ResourceType type, int value) => AddValue(type, -value);

    /// <summary>Spends the amount if there is enough, and tells whether there was.</summary>
    public static bool Calculation(ResourceType type, int count)
    {
        if (GetValue(type) < count)
            return false;

        SubtractValue(type, count);
        return true;
    }

    /// <summary>Spends the amount if there is enough; otherwise shows the shortage and plays the sound, as asked.</summary>
    public static bool Calculation(ResourceType type, int count, bool isNotification, string sound)
    {
        if (Calculation(type, count))
            return true;

        if (isNotification)
            Notification.ViewLangKey.Raise(resourceWords[type]);
        if (sound != "")
            App.Audio.Play(sound);
        return false;
    }

    /// <summary>The colour of an amount in text.</summary>
    public static SKColor GetColor(ResourceType type) => type switch
    {
        ResourceType.Gems => new SKColor(0xFFD7FB8C),
        ResourceType.Coins => new SKColor(0xFFFFFBA6),
        ResourceType.StarPoints or ResourceType.GearScraps => new SKColor(0xFFF3B1EC),
        _ => SKColors.White,
    };

    private static void Set(ResourceType type, long value)
    {
        var amount = (int)Math.Clamp(value, 0, Cap);
        var difference = amount - GetValue(type);
        switch (type)
        {
            case ResourceType.Gems:
                (Js.Gems, Js.ObscuredCollectGems) = (amount, Raised(Js.ObscuredCollectGems));
                break;
            case ResourceType.Coins:
                (Js.Coins, Js.ObscuredCollectCoins) = (amount, Raised(Js.ObscuredCollectCoins));
                break;
            case ResourceType.StarPoints:
                (Js.StarPoints, Js.ObscuredCollectStarPoints) = (amount, Raised(Js.ObscuredCollectStarPoints));
                break;
        }

        OnValueChanged.Raise();
        DebugManager.Log.Raise($"{type} Value Change! {difference}");

        int Raised(int lifetimeTotal) => int.CreateSaturating((long)lifetimeTotal + Math.Max(difference, 0));
    }
}
