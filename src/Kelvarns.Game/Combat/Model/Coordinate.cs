namespace Kelvarns.Game.Combat.Model;

/// <summary>A node's place on the run map: its column, and its layer from the bottom.</summary>
public readonly record struct Coordinate(int X, int Y);
