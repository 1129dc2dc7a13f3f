/*
 * Inverts the switch's state into a mute flag of App.Audio; isMusic picks both the flag and the
 * store key.
 */
namespace VornaBox.Shell.Settings;

/// <summary>Mutes the music or the sounds.</summary>
public sealed class SoundSwitcher(bool isMusic) : Switcher(isMusic ? "Music" : "SFX")
{
    protected override void ChangeState(bool state)
    {
        if (isMusic)
            App.Audio.MusicMuted = !state;
        else
            App.Audio.SoundsMuted = !state;
    }
}
