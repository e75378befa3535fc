namespace Kelvarns.Engine.World;

/// <summary>What an animation does when its time is up.</summary>
public enum ClipEnd
{
    /// <summary>Fades back to the resting state.</summary>
    Return,

    Loop,

    /// <summary>Keeps its last pose.</summary>
    Hold,
}
