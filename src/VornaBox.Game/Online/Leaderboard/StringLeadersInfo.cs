/*
 * Draws one row of the list, or the player's own row, from a LeaderClass; UpdateInformation can be
 * called again to refill the same row.
 */
using VornaBox.Online.Profile;
using VornaBox.Online.Profile.Avatars;

namespace VornaBox.Online.Leaderboard;

/// <summary>A row of the leaderboard: place, avatar, name and trophies.</summary>
public sealed class StringLeadersInfo(SKColor color) : Component
{
    private readonly Label NumTxt = new(TextStyles.Heading) { Name = "place" };
    private readonly AvatarPicture Avatar = new();
    private readonly NickName Name = new(TextStyles.Heading);
    private readonly Label TrophyTxt = new(TextStyles.Heading) { Name = "trophies", Color = Palette.Trophies };

    public void UpdateInformation(LeaderClass leader)
    {
        // A dot is added to every place but "...": "7" becomes "7.", and the waiting mark ".."
        // becomes "...". First place also gets the crown sprite.
        NumTxt.Text = leader.Place switch
        {
            "..." => leader.Place,
            "1" => "<sprite name=King>1.",
            _ => $"{leader.Place}.",
        };
        Avatar.Picture.Sprite = leader.Avatar;
        // Names are chosen by players, so each goes through the word filter before it is shown.
        Name.SetName(BadWordFilter.ReplaceAll(leader.Nickname));
        Name.SetColor(leader.ColorID);
        TrophyTxt.Text = FontAssetController.GetTrophyIcon() + leader.Trophy;
    }

    protected override void OnCreate() => Node.Size(Fill, 116).Framed(Frames.Card(color)).Pad(16, 0).Add(Row(18,
            NumTxt.Size(130, 80),
            Avatar.Size(96),
            Row(20, Group(Name.At(Anchor.Left)), TrophyTxt).Framed(Frames.Well).Pad(22, 0).Size(Fill, 84))
        .Size(Fill));
}
