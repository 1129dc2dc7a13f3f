/*
 * Enter and the confirm button both run ApplyName, which hands the trimmed text to ProfileManager
 * through OnChangeName.
 */
using VornaBox.Shell.Popups;

namespace VornaBox.Online.Profile.Names;

/// <summary>Asks for a new nickname.</summary>
public sealed class ChangeNamePopup : Component
{
    private readonly UIPopupPanel popupPanel = new("change-name");
    private readonly TextField inputName = NameField.Create();

    public void Open()
    {
        popupPanel.FadeIn();
        inputName.Focus();
    }

    protected override void OnCreate()
    {
        inputName.Submit = ApplyName;
        var body = Column(30, inputName, TextButton("confirm", Palette.Yellow, "profile-save-name", ApplyName).Size(450, 116));
        Node.Add(popupPanel.WithDialog(Text("profile-rename", TextStyles.Title), 900, body.Size(Fill, Hug)));
    }

    private void ApplyName()
    {
        App.Audio.Play("menu_click_08");
        // A name that would show nothing, such as three spaces, raises no signal and leaves the
        // popup open for another try.
        if (inputName.Text.Trim() is var name && !NicknameRule.ShowsNothing(name))
        {
            ProfileManager.OnChangeName.Raise(name);
            popupPanel.FadeOut();
        }

        // Runs on both paths, so neither a refused name nor an accepted one is left in the field.
        inputName.Text = "";
    }
}
