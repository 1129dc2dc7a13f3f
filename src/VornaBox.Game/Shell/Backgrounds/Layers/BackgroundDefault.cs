namespace VornaBox.Shell.Backgrounds.Layers;

/// <summary>The base picture with its overlay, baked together: blending a whole screen each frame costs too much.</summary>
public sealed class BackgroundDefault : BackgroundImage
{
    private readonly Image picture = new() { Fit = ImageFit.Cover };

    // What is baked is cached by sprite, so each background must keep the same one.
    private readonly Dictionary<BackgroundData, Sprite> backdrops = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(picture);
    }

    protected override void Change(BackgroundData data)
    {
        backdrops.TryAdd(data, new BackdropSprite(data));
        picture.Sprite = backdrops[data];
    }
}
