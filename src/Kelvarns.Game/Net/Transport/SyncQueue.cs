using System.Diagnostics;
using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Transport;

/// <summary>
/// Sends syncs one at a time in the order made, and each again with growing waits until the server has it. A field whose
/// sync failed steps out of the line and tries again on its own, so one that the server keeps failing holds back no other,
/// while the values of one field still land in the order made.
/// </summary>
internal sealed class SyncQueue
{
    private const double FirstWait = 0.5;
    private const double LongestWait = 30;
    private const int MostRefusals = 3;
    private const int MostUnderWay = 6;
    private const int LongestBacklog = 32;
    private static readonly TimeSpan FlushPause = TimeSpan.FromMilliseconds(200);

    private const string OutdatedText =
        "Changes left on this computer were older than the account's progress and were not applied.";

    private readonly Func<OutgoingRequest, Task<Exchange>> post;
    private readonly SyncJournal journal;
    private readonly List<QueuedSync> entries = [];

    /// <summary>The lanes whose last try failed: how many tries in a row have, and when the next may go.</summary>
    private readonly Dictionary<string, (int Failures, double NextTry)> failing = [];

    private readonly HashSet<string> seen = [];
    private readonly Func<string, bool> isWaitOver;
    private bool hasToldOutdated;

    public SyncQueue(Func<OutgoingRequest, Task<Exchange>> post, SyncJournal journal)
    {
        (this.post, this.journal) = (post, journal);
        isWaitOver = lane => Clock.UnscaledTime >= failing[lane].NextTry;
        foreach (var saved in journal.Load())
        {
            if (saved.MayHaveLeft)
            {
                Log.Error($"Gave up on {saved.ToRequest()}: it may have landed.");
            }
            else
            {
                entries.Add(new QueuedSync(saved.ToRequest(), ++Newest) { IsOnDisk = true });
            }
        }

        journal.Save(entries);
    }

    public int Count => entries.Count;

    /// <summary>The number of the newest sync, for <see cref="HasSettled"/>.</summary>
    public long Newest { get; private set; }

    /// <summary>Whether every sync up to the given number has landed, been given up, or is failing for now.</summary>
    public bool HasSettled(long number) =>
        entries.TrueForAll(entry => entry.Number > number || failing.ContainsKey(entry.Lane));

    /// <summary>Whether a sync of a sub-type, for any of its entries, has yet to land.</summary>
    public bool Holds(string subType) => entries.Exists(entry => entry.Request.SubType == subType);

    public void Add(OutgoingRequest request)
    {
        var entry = new QueuedSync(request, ++Newest);
        entries.Add(entry);
        if (failing.ContainsKey(entry.Lane) || entries.Count > LongestBacklog)
        {
            DropReplaced();
        }

        journal.Save(entries);
        Update();
    }

    public void Update()
    {
        if (entries.Count > 0)
        {
            SendDue(isWaitOver, inSingleFile: true);
        }
    }

    /// <summary>Blocks until every sync has landed, or for <paramref name="limit"/> of real time. What is left goes at the next start.</summary>
    public void Flush(TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        var retries = new Dictionary<string, TimeSpan>();
        TimeSpan Left() => TimeSpan.FromTicks(Math.Max(0, (limit - watch.Elapsed).Ticks));

        DropReplaced();

        // Read once a pass: a second reading, after the sends, can lie below zero, where a wait throws or, at -1 ms, never ends.
        for (var left = Left(); entries.Count > 0 && left > TimeSpan.Zero; left = Left())
        {
            SendDue(lane => watch.Elapsed >= retries.GetValueOrDefault(lane), inSingleFile: false);
            var running = entries.Where(static entry => entry.UnderWay is not null).ToList();
            if (running.Count == 0)
            {
                Thread.Sleep(TimeSpan.FromTicks(Math.Min(FlushPause.Ticks, left.Ticks)));
            }
            else if (Task.WaitAny([.. running.Select(static entry => entry.UnderWay!)], left) is var index and >= 0
                && !Settle(running[index], running[index].UnderWay!.Result))
            {
                retries[running[index].Lane] = watch.Elapsed + FlushPause;
            }
        }

        if (entries.Count > 0)
        {
            // Said only of what the file really holds: on a full disk the last of them may be kept nowhere.
            journal.Save(entries);
            foreach (var (isKept, fate) in new[] { (true, "will be sent at the next start"), (false, "could not be kept, and are lost") })
            {
                if (entries.Where(entry => entry.IsOnDisk == isKept).Select(entry => entry.Request).ToList() is { Count: > 0 } syncs)
                {
                    Log.Error($"These syncs {fate}: {string.Join(", ", syncs)}");
                }
            }
        }
    }

    /// <summary>
    /// Sends the first waiting sync of each lane that may go. Those of sound lanes go one at a time, in the order made, and
    /// a failing lane tries again on its own, when its wait is over.
    /// </summary>
    /// <param name="mayRetry">Whether a failing lane may try again.</param>
    /// <param name="inSingleFile">Whether sound lanes go one at a time; when quitting, all go at once.</param>
    private void SendDue(Func<string, bool> mayRetry, bool inSingleFile)
    {
        seen.Clear();
        var (underWay, isFileMoving) = (0, false);
        foreach (var entry in entries)
        {
            if (entry.UnderWay is not null)
            {
                underWay++;
                isFileMoving |= inSingleFile && !failing.ContainsKey(entry.Lane);
            }
        }

        foreach (var entry in entries)
        {
            var isFailing = failing.ContainsKey(entry.Lane);
            if (seen.Add(entry.Lane) && entry.UnderWay is null && underWay < MostUnderWay && (isFailing ? mayRetry(entry.Lane) : !isFileMoving)
                && Send(entry))
            {
                underWay++;
                isFileMoving |= inSingleFile && !isFailing;
            }
        }
    }

    /// <summary>Sends a sync, unless one that must not land twice cannot be marked as sent in the journal first.</summary>
    private bool Send(QueuedSync entry)
    {
        if (entry.Request.Field is null)
        {
            entry.MayHaveLeft = true;
            journal.Save(entries);
            if (!journal.IsCurrent && entry.IsOnDisk)
            {
                // The file would still have the next start send it, whether or not it lands now: it waits until the file can say so.
                entry.MayHaveLeft = false;
                PutOff(entry.Lane);
                return false;
            }
        }

        var task = entry.UnderWay = post(entry.Request);
        Stage.Current.MainThread.Await(task, _ => OnFinished(entry, task));
        return true;
    }

    private void OnFinished(QueuedSync entry, Task<Exchange> task)
    {
        // A flush may have settled it already.
        if (entry.UnderWay != task)
        {
            return;
        }

        // Of a lane's run of failures only the first is read, so that an empty reply does not raise its pane at every try.
        var wasFailing = failing.ContainsKey(entry.Lane);
        if (Settle(entry, task.Result) is var landed && task.Result.Reply is { } reply
            && (landed || (!wasFailing && !HttpResponseReader.IsReply(reply))))
        {
            HttpClient.ResponseReader(reply);
        }

        Update();
    }

    /// <summary>Decides what becomes of a sync that was under way, and says whether it landed.</summary>
    private bool Settle(QueuedSync entry, Exchange exchange)
    {
        entry.UnderWay = null;
        if (HttpResponseReader.IsAcknowledgement(exchange.Reply))
        {
            if (HttpResponseReader.IsOutdated(exchange.Reply))
            {
                DropOutdated(entry);
            }

            entries.Remove(entry);
            failing.Remove(entry.Lane);
            journal.Save(entries);
            return true;
        }

        // An error status or a reply that says no is an answer that the sync was not applied; only silence leaves it open.
        var mayHaveLanded = !exchange.NeverLeft && exchange.Status is null && !HttpResponseReader.IsReply(exchange.Reply);
        var mayLandTwice = entry.Request.Field is null && mayHaveLanded;
        if (mayLandTwice || (exchange.IsMalformed && ++entry.Refusals == MostRefusals))
        {
            Log.Error($"Gave up on {entry.Request}: {(exchange.IsMalformed ? "the server refuses it" : "it may have landed")}.");
            entries.Remove(entry);
        }
        else if (HttpResponseReader.IsReply(exchange.Reply) && !failing.ContainsKey(entry.Lane))
        {
            Log.Error($"The server did not acknowledge {entry.Request}.");
        }

        entry.MayHaveLeft &= mayHaveLanded;
        PutOff(entry.Lane);
        DropReplaced();
        journal.Save(entries);
        return false;
    }

    /// <summary>Has a lane wait before its next try, twice as long after each failure in a row, up to a limit.</summary>
    private void PutOff(string lane)
    {
        var failures = failing.GetValueOrDefault(lane).Failures;
        failing[lane] = (failures + 1, Clock.UnscaledTime + Math.Min(LongestWait, FirstWait * Math.Pow(2, failures)));
    }

    /// <summary>A change from an earlier run that the server did not apply, since the account has moved on on another device.</summary>
    private void DropOutdated(QueuedSync entry)
    {
        Log.Warning($"Dropped {entry.Request} from an earlier run: another device has written it since.");
        if (!hasToldOutdated)
        {
            hasToldOutdated = true;
            NotificationController.Instance.SetNotification(OutdatedText, NotificationType.WARNING);
        }
    }

    /// <summary>Keeps only the newest waiting sync of each field, in its own place, so that no older value is ever sent after it.</summary>
    private void DropReplaced()
    {
        seen.Clear();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Request.Field is { } field && !seen.Add(field) && entries[i].UnderWay is null)
            {
                entries.RemoveAt(i);
            }
        }
    }
}
