namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>Fireflies, snow, dust or embers, with their speed in pixels a second to the right and down.</summary>
public sealed record Motes(SKColor Color, int Count, float Wind = 0, float Fall = 0, float Size = 10);
