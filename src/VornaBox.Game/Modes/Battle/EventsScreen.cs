namespace VornaBox.Modes.Battle;

/// <summary>The choice of the event to battle in.</summary>
public sealed class EventsScreen : Component;
