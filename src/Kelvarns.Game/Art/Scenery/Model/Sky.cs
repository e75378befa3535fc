namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>A sky: its colours from the top down, and what is in it.</summary>
public sealed record Sky(SKColor[] Colors, int Stars = 0, Sun? Sun = null, SKColor? Clouds = null, SKColor? Aurora = null);
