namespace VornaBox.Shell.Popups;

/// <summary>How a popup panel comes and goes.</summary>
public interface IPopupAnimation
{
    /// <summary>Puts the panel into its shown or hidden look at once.</summary>
    void SetState(bool isActive);

    void FadeIn(Action? completeCallback);

    void FadeOut(Action? completeCallback);
}
