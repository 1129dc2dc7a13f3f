namespace VornaBox.Online.Bonuses;

/// <summary>The requests for the server's bonuses.</summary>
public static class SocialBonusApi
{
    private const string Link = "InternetBonuses/";
    private const int NumberFields = 7;

    // Far more than a screen's worth; a server that always names another would otherwise fill the memory, a card a reply.
    private const int MostBonuses = 64;

    // Far longer than any term or id that a server names; the id is kept on the device once the bonus is claimed.
    private const int MaxTextLength = 128;

    /// <summary>Fetches the records in turn, then tells <paramref name="action"/> whether the list broke off.</summary>
    public static IEnumerable<Wait> GetBonuses(Action<SocialBonus> callback, Action<bool> action)
    {
        for (int cursor = 0, count = 0; count < MostBonuses; count++)
        {
            var call = App.Http.Post($"{Link}GetBonuses.php", ("id", $"{cursor}"));
            yield return call;

            // An id that does not rise would make the list endless.
            if (GetItem(call.Text.Split(';', NumberFields + 5)) is not { } bonus || bonus.ID <= cursor)
            {
                action(call.Text != "N");
                yield break;
            }

            // The game opens no other link, so such a bonus would pay for nothing. The server refuses it in its settings.
            if (App.IsWebAddress(bonus.Link))
                callback(bonus);
            cursor = bonus.ID;
        }

        action(false);
    }

    /// <summary>Lets the server count a claim. Its answer changes nothing: the device alone decides what pays.</summary>
    public static void PickUp(int ID) => App.Http.Post($"{Link}PickUpBonus.php", ("id", $"{ID}"));

    private static SocialBonus? GetItem(string[] fields)
    {
        int?[] numbers = [.. fields.Take(NumberFields).Select(Number)];
        return numbers is [{ } id, { } always, { } android, not null, { } icon, { } type, >= 0 and { } count]
            && fields[NumberFields..] is [var term, var link, _, var uniqueID, ..]
            && Enum.IsDefined((ResourceType)type)
                ? new(id, always != 0, android != 0, (SocialIconType)icon, (ResourceType)type, count,
                    OutsideText.Cut(term, MaxTextLength), link, OutsideText.Cut(uniqueID, MaxTextLength))
                : null;

        static int? Number(string field) => int.TryParse(field, out var number) ? number : null;
    }
}
