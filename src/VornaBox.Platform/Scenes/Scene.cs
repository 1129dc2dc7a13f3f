using VornaBox.Platform.Graphics;

namespace VornaBox.Platform.Scenes;

/// <summary>How to build a scene, and the art to have ready before it shows.</summary>
public sealed record Scene(Func<IElement> Build, IReadOnlyList<Sprite> Preload);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Progress stops here until the scene is activated.</summary>
    public const float Ready = 0.9f;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
