using System.Net.Http;
using System.Text;
using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Transport;

/// <summary>The only road to the game server: syncs travel it in single file, queries side by side.</summary>
public sealed class HttpClient : Component
{
    /// <summary>How long a request may take.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private const int LargestReply = 4 * 1024 * 1024;

    private readonly System.Net.Http.HttpClient http = new(Stage.Current.Host.Transport, disposeHandler: false)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    };

    private readonly TimeProvider time = Stage.Current.Host.Time;
    private readonly SyncQueue syncs;
    private readonly QueryRunner queries;

    public HttpClient()
    {
        var host = Stage.Current.Host;
        syncs = new SyncQueue(Post, new SyncJournal(Path.Combine(host.DataDirectory, SyncJournal.FileName), host.WriteFile));
        queries = new QueryRunner(Post, syncs);
    }

    /// <summary>The account's count of writes as the last login reply gave it, for a server that keeps one.</summary>
    public long? AccountRevision { get; set; }

    /// <summary>How many syncs the server has yet to acknowledge.</summary>
    public int UnsentSyncs => syncs.Count;

    private static string apiUrl => GameSettings.Current.ServerAddress;

    /// <summary>Starts a request and returns at once. Its reply is read on the game's thread.</summary>
    public void PostRequest(OutgoingRequest request)
    {
        if (request.Kind == HttpDataType.SYNC_PLAYER)
        {
            syncs.Add(request with { Since = AccountRevision });
        }
        else
        {
            queries.Add(request);
        }
    }

    /// <inheritdoc cref="SyncQueue.Holds"/>
    public bool HasUnsent(string subType) => syncs.Holds(subType);

    /// <inheritdoc cref="SyncQueue.Flush"/>
    public void FlushSyncs(TimeSpan limit) => syncs.Flush(limit);

    internal static ReplyOutcome ResponseReader(string output) => HttpResponseReader.HandleServerMessage(output);

    protected override void OnUpdate()
    {
        syncs.Update();
        queries.Update();
    }

    protected override void OnDestroy() => http.Dispose();

    private Task<Exchange> Post(OutgoingRequest request) => PostAsync(apiUrl + "/ep", request.Json);

    private async Task<Exchange> PostAsync(string url, string json)
    {
        var exchange = await ExchangeAsync(url, json).ConfigureAwait(false);
        if (exchange.Reply is null && !IsDestroyed)
        {
            Log.Error($"Error While Sending: {exchange.Error}");
            Log.Error($"URL: {url}");
        }

        return exchange;
    }

    /// <summary>Lets a request that was given up on end when it will, and frees what it brings.</summary>
    private static void Abandon(Task<HttpResponseMessage>? sending) => sending?.ContinueWith(
        static late =>
        {
            if (late.IsCompletedSuccessfully)
            {
                late.Result.Dispose();
            }

            return late.Exception;
        },
        CancellationToken.None,
        TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    private async Task<Exchange> ExchangeAsync(string url, string json)
    {
        using var deadline = new CancellationTokenSource(Patience, time);
        using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } };
        Task<HttpResponseMessage>? sending = null;
        try
        {
            // The deadline ends the wait by itself: a road that does not give up when asked must not hold the game for ever.
            sending = http.PostAsync(url, body, deadline.Token);
            using var response = await sending.WaitAsync(deadline.Token).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
            {
                var reply = await response.Content.ReadAsByteArrayAsync(deadline.Token).WaitAsync(deadline.Token).ConfigureAwait(false);
                return new Exchange(Encoding.UTF8.GetString(reply));
            }

            return new Exchange(null, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}") { Status = (int)response.StatusCode };
        }
        catch (OperationCanceledException)
        {
            Abandon(sending);
            return new Exchange(null, "Request timeout");
        }
        catch (HttpRequestException failure)
        {
            return new Exchange(null, failure.Message)
            {
                NeverLeft = failure.HttpRequestError
                    is HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError or HttpRequestError.SecureConnectionError,
                IsGarbled = failure.HttpRequestError is HttpRequestError.ConfigurationLimitExceeded or HttpRequestError.InvalidResponse,
            };
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            return new Exchange(null, failure.Message);
        }
    }
}
