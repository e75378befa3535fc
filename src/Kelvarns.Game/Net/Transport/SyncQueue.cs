using System.Diagnostics;
using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Transport;

/// <summary>Sends syncs one at a time in the order made, and each again with growing waits until the server has it.</summary>
internal sealed class SyncQueue(Func<OutgoingRequest, Task<Exchange>> post)
{
    private const double FirstWait = 0.5;
    private const double LongestWait = 30;
    private const int MostRefusals = 3;
    private const int LongestBacklog = 32;
    private const int FlushPauseMilliseconds = 200;

    private readonly List<Entry> entries = [];
    private Task<Exchange>? underWay;
    private int failuresInARow;
    private double nextTry;

    public int Count => entries.Count;

    /// <summary>The number of the newest sync, for <see cref="HasSent"/>.</summary>
    public long Newest { get; private set; }

    public bool IsFailing => failuresInARow > 0;

    /// <summary>Whether every sync up to the given number is off the queue.</summary>
    public bool HasSent(long number) => entries.Count == 0 || entries[0].Number > number;

    /// <summary>Whether a sync of a sub-type, for any of its entries, has yet to land.</summary>
    public bool Holds(string subType) => entries.Exists(entry => entry.Request.Field?.Split(' ')[0] == subType);

    public void Add(OutgoingRequest request)
    {
        entries.Add(new Entry(request, ++Newest));
        if (IsFailing || entries.Count > LongestBacklog)
        {
            DropReplaced();
        }

        Update();
    }

    public void Update()
    {
        if (underWay is null && entries.Count > 0 && Clock.UnscaledTime >= nextTry)
        {
            underWay = SendOldest();
        }
    }

    /// <summary>Blocks until every sync has landed, or for <paramref name="limit"/> of real time.</summary>
    public void Flush(TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        int MillisecondsLeft() => (int)Math.Max(0, (limit - watch.Elapsed).TotalMilliseconds);

        DropReplaced();
        while (entries.Count > 0 && MillisecondsLeft() > 0)
        {
            underWay ??= SendOldest();
            if (underWay.Wait(MillisecondsLeft()) && !Settle(underWay.Result))
            {
                Thread.Sleep(Math.Min(FlushPauseMilliseconds, MillisecondsLeft()));
            }
        }

        if (entries.Count > 0)
        {
            Log.Error($"These syncs did not reach the server: {string.Join(", ", entries.Select(entry => entry.Request))}");
        }
    }

    private Task<Exchange> SendOldest()
    {
        var task = post(entries[0].Request);
        Stage.Current.MainThread.Await(task, OnFinished);
        return task;
    }

    private void OnFinished(Task<Exchange> task)
    {
        // A flush may have settled it already.
        if (task != underWay)
        {
            return;
        }

        // Of a run of broken replies only the first is read, so that an empty one does not raise its pane at every try.
        var isRetry = IsFailing;
        if ((Settle(task.Result) || !isRetry) && task.Result.Reply is { } reply)
        {
            HttpClient.ResponseReader(reply);
        }

        Update();
    }

    /// <summary>Decides what becomes of the sync that was under way, and says whether it landed.</summary>
    private bool Settle(Exchange exchange)
    {
        underWay = null;
        if (exchange.Reply is { } reply && HttpResponseReader.IsAcknowledgement(reply))
        {
            entries.RemoveAt(0);
            failuresInARow = 0;
            nextTry = 0;
            return true;
        }

        var entry = entries[0];
        var mayLandTwice = entry.Request.Field is null && !exchange.NeverLeft;
        if (mayLandTwice || (exchange.IsRefused && ++entry.Refusals == MostRefusals))
        {
            Log.Error($"Gave up on {entry.Request}: {(exchange.IsRefused ? "the server refuses it" : "it may have landed")}.");
            entries.RemoveAt(0);
        }

        nextTry = Clock.UnscaledTime + Math.Min(LongestWait, FirstWait * Math.Pow(2, failuresInARow++));
        DropReplaced();
        return false;
    }

    /// <summary>Keeps only the newest sync of each field, in its own place, so that no older value is ever sent after it.</summary>
    private void DropReplaced()
    {
        var newer = new HashSet<string>();
        for (var i = entries.Count - 1; i >= (underWay is null ? 0 : 1); i--)
        {
            if (entries[i].Request.Field is { } field && !newer.Add(field))
            {
                entries.RemoveAt(i);
            }
        }
    }

    private sealed record Entry(OutgoingRequest Request, long Number)
    {
        public int Refusals { get; set; }
    }
}
