namespace Kelvarns.Game.Art.Effects.Playback;

/// <summary>A place in an effect, in design pixels from a landmark, for an effect that comes from the left.</summary>
internal readonly record struct Spot(Landmark Landmark, float X = 0, float Y = 0);
