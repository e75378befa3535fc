namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>The sun or the moon, in pixels right of the middle and above the horizon.</summary>
public sealed record Sun(float X, float Height, float Radius, SKColor Color, bool Moon = false);
