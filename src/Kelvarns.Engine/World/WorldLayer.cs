namespace Kelvarns.Engine.World;

/// <summary>The passes in which the world is drawn.</summary>
public enum WorldLayer
{
    /// <summary>
    /// Sky, ridges and ground, by order alone. They draw pictures alone, clipped by rectangles on whole pixels if at all, so
    /// that a still backdrop can be kept as one picture.
    /// </summary>
    Backdrop,

    /// <summary>What lies flat: shadows, rings, paths.</summary>
    Ground,

    /// <summary>What stands, from far to near.</summary>
    Upright,

    /// <summary>Shots, effects, sparks, mist and what flies.</summary>
    Air,

    /// <summary>Name plates and bars.</summary>
    Labels,

    /// <summary>Floating numbers and words, which no plate may hide.</summary>
    Remarks,
}
