/*
 * Checks the geometry of the twenty-sided die, then throws it a thousand times in simulated time
 * to see that it settles, stays in the tray, reports the upper face and favours none. Settle
 * drives each throw in fixed steps until a result appears and returns the simulated seconds, which
 * the test holds against the time limit.
 */
using Xunit.Abstractions;

namespace Kelvarns.Game.Tests.Ui.World.Dice;

public sealed class TumblingDieTests(ITestOutputHelper output)
{
    private const float Step = 1f / 120;

    [Fact]
    public void TheDieHasTwentyOutwardFacesAndOppositeOnesAddUpTo21()
    {
        Assert.Equal(Enumerable.Range(1, 20), DieFace.All.Select(face => face.Number).Order());
        Assert.All(DieFace.All, face =>
        {
            // Opposite faces have normals whose dot product is close to -1; 1 must lie across from
            // 20, 2 from 19.
            Assert.Equal(21 - face.Number, DieFace.All.Single(other => Vector3.Dot(face.Normal, other.Normal) < -0.99f).Number);
            // The cross product of the two edges points away from the die's centre only if the
            // corners are listed in the outward winding order.
            Assert.True(Vector3.Dot(Vector3.Cross(face.Left - face.Apex, face.Right - face.Apex), face.Centre) > 0);
        });
    }

    [Fact]
    public void ThrowsComeToRestInTheTrayReportTheFaceOnTopAndFavourNone()
    {
        const int Throws = 1000;
        // With 19 degrees of freedom a fair die passes this once in a thousand samples.
        const double ChiSquareLimit = 43.8;
        using var die = new TumblingDie();
        // A fixed seed repeats the same sample, so the chi-square result does not vary by chance
        // between runs.
        var random = new Random(7);
        var (faces, seconds) = (new List<int>(), new List<float>());
        for (var i = 0; i < Throws; i++)
        {
            die.Throw(random);
            seconds.Add(Settle(die));
            // The normal may lean less than three degrees from upright; a die resting on an edge
            // has no such face, and Single throws.
            var top = DieFace.All.Single(face => Vector3.Transform(face.Normal, die.Orientation).Y > 0.999f);
            Assert.Equal(top.Number, die.Result);
            // TrayReach has two components, and its Y is the reach along Z.
            Assert.True(Math.Abs(die.Position.X) < TumblingDie.TrayReach.X && Math.Abs(die.Position.Z) < TumblingDie.TrayReach.Y);
            faces.Add(top.Number);
        }

        // Fifty throws per face are expected; a face seen 60 times adds 100 / 50 = 2 to the sum.
        var expected = Throws / 20.0;
        var chiSquare = DieFace.All.Sum(face => Math.Pow(faces.Count(number => number == face.Number) - expected, 2) / expected);
        output.WriteLine($"Chi-square {chiSquare:F1}; throws took {seconds.Min():F1} to {seconds.Max():F1} s.");
        Assert.InRange(chiSquare, 0, ChiSquareLimit);
        // At most five of the thousand throws may last until the time limit instead of settling
        // well before it.
        Assert.InRange(seconds.Count(time => time > TumblingDie.LongestThrowSeconds - 0.1f), 0, Throws / 200);
    }

    private static float Settle(TumblingDie die)
    {
        var steps = 0;
        for (; die.Result is null; steps++)
        {
            // Keeps a die that never settles from looping forever.
            Assert.True(steps * Step < TumblingDie.LongestThrowSeconds + 0.1f, "The throw did not end.");
            die.Step(Step);
        }

        return steps * Step;
    }
}
