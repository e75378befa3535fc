namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>The ground: its colours from far to near, those of its highlights and roads, and what lies on it.</summary>
/// <param name="Specks">Flowers, shells, glints or embers.</param>
/// <param name="Pools">Water, ice or lava.</param>
/// <param name="Veins">The light in the cracks of rock.</param>
public sealed record Ground(
    Surface Surface,
    SKColor[] Colors,
    SKColor Accent,
    SKColor Road,
    bool Cobbled = false,
    SKColor[]? Specks = null,
    SKColor? Pools = null,
    SKColor? Veins = null);
