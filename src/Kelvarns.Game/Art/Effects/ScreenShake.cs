namespace Kelvarns.Game.Art.Effects;

/// <summary>Jolts the camera at random, less and less.</summary>
public sealed class ScreenShake : CameraMotion
{
    /// <param name="strength">In design pixels.</param>
    public static void Play(float strength = 8, float duration = 1) => Start<ScreenShake>(strength, duration);

    protected override Vector2 Displacement() =>
        new Vector2(Chance.Looks.Between(-1, 1), Chance.Looks.Between(-1, 1)) * Strength * Ease.In(Remaining);
}
