/*
 * Follows one emitter through its rate, its capacity and the death of its particles, and looks for
 * them in the painted picture.
 */
namespace Kelvarns.Engine.Tests.World;

public sealed class ParticleTests : StageTest
{
    private static readonly ParticleStyle Dot = new(Frame.Solid(SKColors.Red), Size: 10, Seconds: 2) { Speed = 200, Spread = 0 };

    [Fact]
    public void AnEmitterKeepsItsRateAndCapacityAndItsParticlesRiseAndDie()
    {
        Stage.Scene.Add(new Camera());
        var emitter = Stage.Scene.Add(new ParticleEmitter(Dot, rate: 10, capacity: 20));
        // 27 frames are 0.54 seconds, enough for five particles at 10 a second.
        Step(27);
        Assert.Equal(5, emitter.Count);

        emitter.Rate = 0;
        emitter.Burst(100);
        Step(20);
        Assert.Equal(20, emitter.Count);
        using var picture = Paint();
        var red = Pixels(picture, color => color.Red > 200);
        Assert.NotEmpty(red);
        Assert.All(red, pixel => Assert.True(pixel is { X: > 630 and < 650, Y: < 340 }));

        // Two more seconds outlast every particle's life, and a rate of 0 adds none.
        Step(100);
        Assert.Equal(0, emitter.Count);
    }
}
