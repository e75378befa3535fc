namespace Kelvarns.Game.World.MapObjects;

/// <summary>Beats the wings of the dragon that it is attached to: hard at first, as it takes off in a cloud of dust.</summary>
public sealed class FlyingDragonAnimationController(ParticleEmitter dust) : Component
{
    private const float TakeOffSeconds = 1.2f;
    private const float TakeOffBeatsPerSecond = 3.5f;
    private const float BeatsPerSecond = 1.4f;

    private static readonly Picture WingsDown = "art:objects/dragon-down";

    private float beats;
    private float flown;

    public static Picture WingsUp { get; } = "art:objects/dragon-up";

    protected override void OnUpdate()
    {
        flown += Clock.Delta;
        var isTakingOff = flown < TakeOffSeconds;
        beats += Clock.Delta * (isTakingOff ? TakeOffBeatsPerSecond : BeatsPerSecond);
        dust.Rate = isTakingOff ? 30 : 0;

        var (dragon, stroke) = ((Sprite)Owner, float.SinPi(2 * beats));
        (dragon.Picture, dragon.Offset) = (stroke > 0 ? WingsUp : WingsDown, new Vector2(0, 5 * stroke));
    }

    protected override void OnDisable() => dust.Rate = 0;
}
