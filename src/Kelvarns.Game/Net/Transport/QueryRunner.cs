using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Transport;

/// <summary>Sends queries side by side, and sees to it that one which comes to nothing leaves no loader up.</summary>
internal sealed class QueryRunner(Func<OutgoingRequest, Task<Exchange>> post, SyncQueue syncs)
{
    private const string UnreachableText = "The server could not be reached. Please try again.";
    private const string RefusedText = "The server refused the request. Please try again later.";
    private const string UnreadableText = "The server's answer could not be read. Please try again.";

    /// <summary>How many seconds a query lets earlier requests go first before it leaves regardless.</summary>
    internal const double LongestHold = 3;

    /// <summary>
    /// How many seconds the login lets the syncs that an earlier run left go first, so that its reply holds them. Each try
    /// of theirs ends within the link's patience, and one that failed no longer holds the login.
    /// </summary>
    private static readonly double LongestLoginHold = 2 * HttpClient.Patience.TotalSeconds;

    /// <summary>Queries that fail within this many seconds of each other share one toast.</summary>
    private const double ToastGap = 1;

    private readonly List<Query> open = [];
    private double lastToast = double.NegativeInfinity;

    public void Add(OutgoingRequest request)
    {
        var hold = request.Kind == HttpDataType.INIT_LOGIN ? LongestLoginHold : LongestHold;
        open.Add(new Query(request, syncs.Newest, Clock.UnscaledTime + hold));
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
        var isHeld = request.Kind.FollowsSyncs() && !syncs.HasSettled(lastSync);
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
            ReportFailure(reading, exchange);
        }

        query.Request.Ended?.Invoke(isAnswered);
    }

    /// <summary>Says whether the server could not be reached, refused, or gave an answer that is of no use.</summary>
    private static string FailureText(Exchange exchange) => exchange switch
    {
        { Reply: not null } or { IsGarbled: true } => UnreadableText,
        { Status: not null } => RefusedText,
        _ => UnreachableText,
    };

    private void ReportFailure(ReplyOutcome reading, Exchange exchange)
    {
        GameController.Instance.HideGlobalLoader();
        if (!reading.PlayerWasTold && Clock.UnscaledTime >= lastToast + ToastGap)
        {
            lastToast = Clock.UnscaledTime;
            NotificationController.Instance.SetNotification(FailureText(exchange), NotificationType.ERROR);
        }
    }

    private sealed record Query(OutgoingRequest Request, long LastSync, double HeldUntil)
    {
        public bool HasLeft { get; set; }
    }
}
