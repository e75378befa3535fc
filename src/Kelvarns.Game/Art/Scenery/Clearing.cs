namespace Kelvarns.Game.Art.Scenery;

/// <summary>An oval of ground, in world units, that no prop stands on or hides.</summary>
/// <param name="Paved">Whether it is surfaced like the roads, as a square or a yard.</param>
public readonly record struct Clearing(Vector3 Centre, float RadiusX, float RadiusZ, bool Paved = false)
{
    public Clearing(Vector3 centre, float radius) : this(centre, radius, radius) { }

    /// <summary>Whether a point of the ground lies in it or within <paramref name="margin"/> of it.</summary>
    public bool Contains(Vector3 point, float margin = 0) =>
        new Vector2((point.X - Centre.X) / (RadiusX + margin), (point.Z - Centre.Z) / (RadiusZ + margin)).LengthSquared() < 1;
}
