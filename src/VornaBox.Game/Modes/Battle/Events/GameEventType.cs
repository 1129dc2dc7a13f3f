namespace VornaBox.Modes.Battle.Events;

/// <summary>The mode of an event.</summary>
public enum GameEventType
{
    /// <summary>Three against three.</summary>
    Default,

    /// <summary>Ten players, each for themselves.</summary>
    Showdown,

    /// <summary>Five pairs.</summary>
    DuoShowdown,

    /// <summary>One against five, or five against one.</summary>
    BigGame,

    /// <summary>A team of three against ever higher challenge levels.</summary>
    BotGame,
}
