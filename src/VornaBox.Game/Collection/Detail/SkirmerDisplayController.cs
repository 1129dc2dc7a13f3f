namespace VornaBox.Collection.Detail;

/// <summary>The screen of one fighter.</summary>
public sealed class SkirmerDisplayController : Component;
