using System.Globalization;
using Kelvarns.LocalServer.Accounts;

namespace Kelvarns.LocalServer.Social;

/// <summary>The news and the global chat, both newest first.</summary>
internal sealed class Community(Database database, TimeProvider time, Profiles profiles)
{
    public const int LinesKept = 50;

    public const int LinesAtOnce = 5;

    public static readonly TimeSpan LinesWindow = TimeSpan.FromSeconds(30);

    private const string NewsChannel = "🆙update";
    private const string GlobalChannel = "global";
    private const string ChatDocument = "chat";
    private const string NewsReadDocument = "news-read";
    private const string SentDocument = "chat-sent";

    private static readonly Channels Data = DataFile.Read<Channels>("community.json");

    private static string LatestNewsDate => Data.News.FirstOrDefault()?.Date ?? "";

    public Reply Read(MessageKind kind, string playerId, Fields request)
    {
        var channel = request.Get<string>("channelName");
        if (channel == NewsChannel)
        {
            database.Save(NewsReadDocument, playerId, LatestNewsDate);
            return new Reply(kind, new { messages = Data.News });
        }

        return new Reply(kind, new { messages = channel == GlobalChannel ? Chat() : [] });
    }

    /// <summary>The badge is on while there is news that the player has not fetched.</summary>
    public Reply Badge(string playerId) =>
        new(MessageKind.CommunityBadge, new { isBadge = (database.Load<string>(NewsReadDocument, playerId) ?? "") != LatestNewsDate });

    /// <summary>
    /// Takes at most <see cref="LinesAtOnce"/> lines from one player in <see cref="LinesWindow"/>, so that nobody can push the
    /// others' lines out.
    /// </summary>
    public Reply Post(string playerId, Fields request)
    {
        var now = time.GetUtcNow();
        var recent = (database.Load<DateTimeOffset[]>(SentDocument, playerId) ?? []).Where(sent => now - sent < LinesWindow).ToArray();
        if (recent.Length >= LinesAtOnce)
        {
            throw RequestRefusedException.TooMany("Too many chat lines at once. Try again in a moment.");
        }

        // The request's "authorName" could name anybody, so the line is signed with the sender's own character.
        var author = PlainText.Clean(profiles.Of(playerId).CharacterName ?? "Kelvarn");
        var date = now.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var line = new Message(author, $"[Game Message] {author}: {request.ShownText("content", 1, 500)}", date);
        database.Save(ChatDocument, Database.Everyone, Chat().Prepend(line).Take(LinesKept));
        database.Save(SentDocument, playerId, recent.Append(now));
        return Reply.Done;
    }

    private Message[] Chat() => database.Load<Message[]>(ChatDocument, Database.Everyone) ?? Data.Chat;

    private sealed record Channels(Message[] News, Message[] Chat);

    private sealed record Message(string Author, string Content, string Date);
}
