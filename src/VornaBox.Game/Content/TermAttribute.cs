namespace VornaBox.Content;

/// <summary>Marks text in a content entry, or a list of such texts, as naming a term that must exist.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class TermAttribute : Attribute;
