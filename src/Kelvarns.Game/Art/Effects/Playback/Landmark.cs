namespace Kelvarns.Game.Art.Effects.Playback;

/// <summary>What a place in an effect is measured from.</summary>
internal enum Landmark
{
    Chest,
    Feet,
    Head,

    /// <summary>The chest of the fighter who caused the effect.</summary>
    Source,
}
