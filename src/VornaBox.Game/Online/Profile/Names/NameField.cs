namespace VornaBox.Online.Profile.Names;

/// <summary>The field that nicknames are typed into.</summary>
public static class NameField
{
    private const int MaxLength = 16;

    public static TextField Create()
    {
        var field = Field("name", "profile-name-placeholder", MaxLength);

        // It separates the fields of the server's replies, so the server refuses it.
        field.Accepts = letter => letter != ';';
        return field;
    }
}
