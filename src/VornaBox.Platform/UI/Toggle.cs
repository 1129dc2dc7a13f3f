using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.UI;

/// <summary>A button with an on look and an off look.</summary>
public sealed class Toggle : Button
{
    private readonly Node on;
    private readonly Node off;

    public Toggle(string name, Action<bool> changed, IElement on, IElement off) : base(name, () => { }, off, on)
    {
        (this.on, this.off) = (on.Node, off.Node);
        IsOn = false;
        Click = () => changed(IsOn = !IsOn);
    }

    /// <summary>Setting it changes the look and tells nobody.</summary>
    public bool IsOn
    {
        get => on.Visible;
        set => (on.Visible, off.Visible) = (value, !value);
    }
}
