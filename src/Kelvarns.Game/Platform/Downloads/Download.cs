namespace Kelvarns.Game.Platform.Downloads;

/// <summary>A transfer under way on another thread.</summary>
public sealed class Download
{
    private volatile float fraction;

    /// <param name="transfer">Does the work, and reports to its argument how much of it is done.</param>
    public Download(Func<Action<float>, Task> transfer) => Completion = Task.Run(() => transfer(done => fraction = done));

    public Task Completion { get; }

    /// <summary>A routine that reports the fraction, from 0 to 1, whenever it has changed, until the transfer has ended.</summary>
    public IEnumerable<Wait> Follow(Action<float> report)
    {
        var hasEnded = false;
        Stage.Current.MainThread.Await(Completion, _ => hasEnded = true);
        for (var reported = -1f; !hasEnded;)
        {
            if (reported != fraction)
            {
                report(reported = fraction);
            }

            yield return Wait.NextFrame;
        }
    }
}
