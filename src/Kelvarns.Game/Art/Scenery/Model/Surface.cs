namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>What a ground or a wall is made of.</summary>
public enum Surface
{
    Grass,
    Drifts,
    Rock,
    Stones,
    Planks,
}
