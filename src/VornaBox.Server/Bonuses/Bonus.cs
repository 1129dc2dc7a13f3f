using VornaBox.Server.Wire;

namespace VornaBox.Server.Bonuses;

/// <summary>A link that pays a reward the first time it is opened on a device.</summary>
internal sealed record Bonus(
    int Id,
    string UniqueId,
    bool Permanent,
    int Icon,
    Currency Currency,
    int Count,
    string LangKey,
    string Link,
    string Description = "")
{
    private const int IconCount = 7;
    private const int ShownOnPlatform = 1;

    public string ToRecord() => Reply.Record(
        Id, Permanent ? 1 : 0, ShownOnPlatform, ShownOnPlatform, Icon, (int)Currency, Count,
        LangKey, Link, Description, UniqueId);

    /// <summary>Why the game could not use this bonus, or null when it can.</summary>
    public string? FindFault() => this switch
    {
        { Id: < 1 } => "id must be 1 or more",
        { UniqueId: "" } => "uniqueId must not be empty",
        { Icon: < 0 or >= IconCount } => $"icon must be from 0 to {IconCount - 1}",
        { Count: < 0 } => "count must not be negative",
        _ when !Enum.IsDefined(Currency) => "currency must be gems, coins or starPoints",
        _ when !Uri.TryCreate(Link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https") =>
            "link must be an http or https address",
        _ when !Reply.CanCarry(UniqueId + LangKey + Link + Description) => "texts must not hold ';' or control characters",
        _ => null,
    };
}
