namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>The back wall of a room or cave.</summary>
public sealed record Wall(Surface Surface, SKColor Color);
