namespace VornaBox.Theme.Effects;

/// <summary>Removes itself and its content after a delay.</summary>
public sealed class SelfDestroy(float delay, IElement content) : Component
{
    protected override void OnCreate() => Node.Add(content);

    protected override void OnStart() => Play(Tween.Call(Node.Destroy).After(delay));
}
