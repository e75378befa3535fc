using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Transport;

/// <summary>Sends queries side by side, and sees to it that one which comes to nothing leaves no loader up.</summary>
internal sealed class QueryRunner(Func<OutgoingRequest, Task<Exchange>> post, SyncQueue syncs)
{
    private const string FailureText = "The server could not be reached. Please try again.";

    /// <summary>How many seconds a query lets earlier requests go first before it leaves regardless.</summary>
    internal const double LongestHold = 3;

    /// <summary>Queries that fail within this many seconds of each other share one toast.</summary>
    private const double ToastGap = 1;

    private readonly List<Query> open = [];
    private double lastToast = double.NegativeInfinity;

    public void Add(OutgoingRequest request)
    {
        open.Add(new Query(request, syncs.Newest, Clock.UnscaledTime + LongestHold));
        Update();
    }

    public void Update()
    {
        for (var i = 0; i < open.Count; i++)
        {
            if (!open[i].HasLeft && !IsHeld(i))
            {
                Send(open[i]);
            }
        }
    }

    private bool IsHeld(int index)
    {
        var (request, lastSync, heldUntil) = open[index];
        var isHeld = request.Kind.FollowsSyncs() && !syncs.IsFailing && !syncs.HasSent(lastSync);
        for (var i = 0; i < index; i++)
        {
            isHeld |= request.Kind.Follows(open[i].Request.Kind);
        }

        return isHeld && Clock.UnscaledTime < heldUntil;
    }

    private void Send(Query query)
    {
        query.HasLeft = true;
        Stage.Current.MainThread.Await(post(query.Request), task => Finish(query, task.Result));
    }

    private void Finish(Query query, Exchange exchange)
    {
        open.RemoveAt(open.FindIndex(other => ReferenceEquals(other, query)));
        var kind = query.Request.Kind;
        var reading = exchange.Reply is { } reply ? HttpClient.ResponseReader(reply) : ReplyOutcome.Failed;
        var isAnswered = !reading.IsFailure && kind.IsAnsweredBy(reading.Handled);
        if (!isAnswered && !kind.IsBackgroundPoll())
        {
            ReportFailure(reading);
        }

        query.Request.Ended?.Invoke(isAnswered);
    }

    private void ReportFailure(ReplyOutcome reading)
    {
        GameController.Instance.HideGlobalLoader();
        if (!reading.PlayerWasTold && Clock.UnscaledTime >= lastToast + ToastGap)
        {
            lastToast = Clock.UnscaledTime;
            NotificationController.Instance.SetNotification(FailureText, NotificationType.ERROR);
        }
    }

    private sealed record Query(OutgoingRequest Request, long LastSync, double HeldUntil)
    {
        public bool HasLeft { get; set; }
    }
}
