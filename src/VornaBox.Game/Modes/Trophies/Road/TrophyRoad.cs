namespace VornaBox.Modes.Trophies.Road;

/// <summary>A point of the road's bar: where a trophy total lies.</summary>
public readonly record struct TrophyRoad(int trophy, float x);
