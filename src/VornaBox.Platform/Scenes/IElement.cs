namespace VornaBox.Platform.Scenes;

/// <summary>Anything that can stand in a layout: a node, or a component by way of its node.</summary>
public interface IElement
{
    Node Node { get; }
}
