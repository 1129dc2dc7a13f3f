using VornaBox.Online.Profile;

namespace VornaBox.Online.Leaderboard;

/// <summary>One row of the top list, or the player's own. The place and the trophies may be placeholders.</summary>
public sealed record LeaderClass(string Place, string Nickname, int ColorID, Sprite Avatar, string Trophy)
{
    public LeaderClass(string place, string nickname, int colorID, int avatar, string trophy)
        : this(place, nickname, colorID, ProfileManager.GetIcon(avatar), trophy)
    {
    }

    /// <summary>From the fields of a reply; a colour or avatar that is no number counts as 0.</summary>
    public LeaderClass(string place, string nickname, string colorID, string avatar, string trophy)
        : this(place, nickname, NumberOrZero(colorID), NumberOrZero(avatar), trophy)
    {
    }

    private static int NumberOrZero(string text) => int.TryParse(text, out var number) ? number : 0;
}
