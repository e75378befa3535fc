namespace Kelvarns.Engine.Timing;

/// <summary>Curves that map a tween's elapsed fraction to its progress.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (2.70158f * MathF.Pow(t - 1, 3)) + (1.70158f * MathF.Pow(t - 1, 2));

    /// <summary>Goes to 1 and comes back to 0.</summary>
    public static float ThereAndBack(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>Swings to 1, to -1 and back to 0, once for each whole <paramref name="turns"/>.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>Moves <paramref name="value"/> toward <paramref name="goal"/> by at most <paramref name="step"/>.</summary>
    public static float Toward(float value, float goal, float step) => value + Math.Clamp(goal - value, -step, step);
}
