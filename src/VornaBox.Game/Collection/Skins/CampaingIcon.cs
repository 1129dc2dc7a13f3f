namespace VornaBox.Collection.Skins;

/// <summary>A set of themed skins.</summary>
public sealed record CampaingIcon(string key, Sprite icon)
{
    public string nameKey => $"campaign-{key}";
}
