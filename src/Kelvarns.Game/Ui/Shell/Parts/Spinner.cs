/*
 * Draws a ring of ten sparks that grow brighter and larger around the circle, and turns the whole
 * image by the unscaled clock.
 */
namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>A ring of sparks that turns while the player waits.</summary>
public sealed class Spinner : Image
{
    private const float DegreesPerSecond = 240;

    public Spinner()
        : base(new Ring(), Theme.SmallTile)
    {
    }

    /// <summary>
    /// The angle comes from the clock and not from a running sum, so frame rate does not matter;
    /// 240 degrees a second is one turn in 1.5 seconds.
    /// </summary>
    protected override void OnUpdate() => Rotation = (float)(Clock.UnscaledTime * DegreesPerSecond % 360);

    private sealed record Ring : Picture
    {
        private const int Sparks = 10;

        public override float? Aspect => 1;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { IsAntialias = true };
            var radius = size.Width / 2;
            for (var i = 1f; i <= Sparks; i++)
            {
                paint.Color = Theme.Heading.Faded(i / Sparks);
                canvas.DrawCircle(radius, radius * 0.2f, radius * float.Lerp(0.08f, 0.18f, i / Sparks), paint);
                // Ten steps of 36 degrees make a full turn, which leaves the canvas as it was
                // found.
                canvas.RotateDegrees(360f / Sparks, radius, radius);
            }
        }
    }
}
