namespace Kelvarns.Game.Platform.Downloads;

/// <summary>A transfer under way on another thread.</summary>
public sealed class Download
{
    private volatile float fraction;

    /// <param name="transfer">Does the work, and reports to its argument how much of it is done.</param>
    public Download(Func<Action<float>, Task> transfer) => Completion = Task.Run(() => transfer(done => fraction = done));

    public Task Completion { get; }

    /// <summary>From 0 to 1.</summary>
    public float Fraction => fraction;
}
