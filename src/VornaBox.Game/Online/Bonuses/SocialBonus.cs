using VornaBox.State.Saves;

namespace VornaBox.Online.Bonuses;

/// <summary>A link that pays a reward the first time it is opened on a device.</summary>
/// <param name="ID">The server's number for it, by which the list is walked.</param>
/// <param name="isAlways">Permanent rather than temporary.</param>
/// <param name="isAndroid">Whether it is meant for this build of the game.</param>
/// <param name="IconType">Its picture, which may be one that this version does not have.</param>
/// <param name="Type">The currency paid.</param>
/// <param name="Count">The amount paid.</param>
/// <param name="LangKey">The term that describes it.</param>
/// <param name="Link">The page it opens.</param>
/// <param name="UniqueID">What the device remembers the claim by.</param>
public sealed record SocialBonus(
    int ID, bool isAlways, bool isAndroid, SocialIconType IconType, ResourceType Type, int Count,
    string LangKey, string Link, string UniqueID)
{
    /// <summary>A server may name a term that this version of the game does not have.</summary>
    public string Term => Loc.Has(LangKey) ? LangKey : "bonus-unknown";

    public bool IsClaimed => DeviceMarks.Has(ClaimKey);

    private string ClaimKey => $"BONUS:{UniqueID}";

    /// <summary>Marks the claim in the write that pays it.</summary>
    public void MarkClaimed() => DeviceMarks.Set(ClaimKey, 1);
}
