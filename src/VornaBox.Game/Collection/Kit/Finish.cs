namespace VornaBox.Collection.Kit;

/// <summary>The metal that a whole figure is cast in.</summary>
public enum Finish
{
    None,
    Silver,
    Gold,
}
