namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>The outline of a range.</summary>
public enum RidgeShape
{
    Peaks,
    Hills,
    Dunes,
    Sea,
}
