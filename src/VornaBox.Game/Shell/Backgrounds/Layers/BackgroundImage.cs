namespace VornaBox.Shell.Backgrounds.Layers;

/// <summary>A picture layer, which restyles itself from each background that is shown.</summary>
public abstract class BackgroundImage : Component
{
    protected override void OnCreate() => Listen(BackgroundCore.OnUpdateBackground, Change);

    protected abstract void Change(BackgroundData data);
}
