using VornaBox.Collection.Fighters;
using VornaBox.Shop;

namespace VornaBox.Collection.Skins;

/// <summary>One way a fighter can look, and its price.</summary>
public sealed class Skin
{
    /// <summary>The index of its owned flag.</summary>
    public required int ID { get; init; }

    /// <summary>What content files call it: "wick", "wick-silver", "wick-gold" or the key of a themed skin.</summary>
    public required string key { get; init; }

    public required Skirmer skirmer { get; init; }
    public required SkinType typeSkin { get; init; }
    public required string nameKey { get; init; }
    public required Sprite Model { get; init; }
    public required Sprite miniIcon { get; init; }

    /// <summary>Whether the fighter's name follows the skin's on a second line.</summary>
    public bool hasSkirmerName { get; init; } = true;

    public DateTime? releaseDate { get; init; }
    public CampaingIcon? campaingIcon { get; init; }
    public IReadOnlyList<string> authors { get; init; } = [];
    public IReadOnlyList<string> audioClips { get; init; } = [];

    public PriceType priceType { get; init; }
    public ResourceType Type { get; init; }
    public int Price { get; init; }

    /// <summary>For a gold skin, the silver one that must be owned first.</summary>
    public Skin? Silver { get; init; }

    public bool isUnlock => typeSkin == SkinType.StandartModel || GameManager.instance.Js.skins[ID];

    /// <summary>Whether it may be offered: a dated skin is from its release date on.</summary>
    public bool isAvailable => releaseDate is null || App.Now >= releaseDate;

    public string PriceText => priceType switch
    {
        PriceType.free => Loc.Get("free"),
        PriceType.videoad => Loc.Get("bttn-watchvideo"),
        PriceType.resource => $"{FontAssetController.GetResourceIcon(Type)}{Price}",
        _ => "",
    };

    public string GetName() => (hasSkirmerName ? $"{Loc.Get(nameKey)}\n{skirmer.Name}" : Loc.Get(nameKey)).ToUpperInvariant();

    public string GetNameOneString() => GetName().Replace('\n', ' ');

    /// <summary>The campaign's name, with the concept authors under it.</summary>
    public string GetCampaingName()
    {
        if (campaingIcon is null)
            return "error";

        var name = Loc.Get(campaingIcon.nameKey);
        return authors.Count == 0
            ? name
            : $"{name}\n\n{Loc.Get("campaingicon-concept")}<color=#FF8323>\n{string.Join('\n', authors)}</color>";
    }

    /// <summary>Shows the campaign's icon, or nothing for a skin without one.</summary>
    public void SetCampaingIcon(Image image) => (image.Sprite, image.Color) =
        campaingIcon is null ? (image.Sprite, SKColors.Transparent) : (campaingIcon.icon, SKColors.White);

    public void PlayVoice()
    {
        var voices = audioClips.Count > 0 ? audioClips : skirmer.audioClips;
        if (voices.Count > 0)
            App.Audio.Play(App.Random.Pick(voices));
    }

    public override string ToString() => key;
}
