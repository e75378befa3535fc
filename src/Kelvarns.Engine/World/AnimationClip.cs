namespace Kelvarns.Engine.World;

/// <summary>A movement: the pose for each fraction of its time.</summary>
public sealed record AnimationClip<TPose>(float Seconds, ClipEnd End, Func<float, TPose> Sample) where TPose : struct, IPose<TPose>
{
    /// <summary>A movement that eases through poses, each given with its fraction of the time, in order.</summary>
    public AnimationClip(float seconds, ClipEnd end, params (float At, TPose Pose)[] keys)
        : this(seconds, end, t => Between(keys, t))
    {
    }

    private static TPose Between((float At, TPose Pose)[] keys, float t)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].At)
            {
                var progress = Math.Max(0, t - keys[i - 1].At) / (keys[i].At - keys[i - 1].At);
                return TPose.Lerp(keys[i - 1].Pose, keys[i].Pose, Ease.InOut(progress));
            }
        }

        return keys[^1].Pose;
    }
}
