using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelvarns.LocalServer.Social;

namespace Kelvarns.LocalServer.Accounts;

/// <summary>Keeps what each player syncs and gives it back at login.</summary>
internal sealed class Profiles(Database database, TimeProvider time, ListedPlayers listed)
{
    /// <summary>
    /// The most that a player's profile and timers may take together, in bytes of JSON. The fullest record that the game's content
    /// allows takes a fifth of it.
    /// </summary>
    public const int RecordLimit = 256 * 1024;

    private const string ProfileDocument = "profile";
    private const string TimersDocument = "timers";
    private const string MarksDocument = "syncMarks";

    private DateOnly Today => DateOnly.FromDateTime(time.GetLocalNow().DateTime);

    public Profile Of(string playerId) => database.Load<Profile>(ProfileDocument, playerId) ?? new Profile();

    public IEnumerable<(string PlayerId, Profile Profile)> All() => database.LoadAll<Profile>(ProfileDocument);

    /// <summary>
    /// Applies a sync, unless it is a late copy of a value that its device has replaced since, or a change replayed from an
    /// earlier run whose field another device wrote after that run's login. Both are acknowledged, so that the game stops sending them.
    /// </summary>
    public Reply Sync(string playerId, string device, ProfileSync sync)
    {
        var marks = MarksOf(playerId);
        var verdict = sync.Field is { } field ? marks.Judge(field, device, sync.Sequence, sync.Since) : SyncVerdict.Fresh;
        if (verdict != SyncVerdict.Fresh)
        {
            return verdict == SyncVerdict.Outdated ? Reply.Outdated : Reply.Done;
        }

        var profile = Of(playerId);
        var timers = TimersOf(playerId);
        var looks = ListedPlayers.Looks(profile);
        sync.Apply(profile, timers, time.GetLocalNow());
        Save(playerId, profile, timers, relist: !looks.Equals(ListedPlayers.Looks(profile)));
        if (sync.Field is { } written)
        {
            marks.Record(written, device, sync.Sequence);
            database.Save(MarksDocument, playerId, marks);
        }

        return Reply.Done;
    }

    public Reply Describe(string playerId)
    {
        var now = time.GetUtcNow();
        var timers = TimersOf(playerId);
        var player = ToObject(Of(playerId));
        player["_id"] = playerId;
        player["pacc"] = timers.PremiumUntil > now;
        player["hasDailyClaimed"] = timers.DailyClaimedOn == Today;
        player["battleCampsTime"] = ToObject(timers.BattleCamps.SecondsLeft(now));
        player["resourcesTime"] = ToObject(timers.Resources.SecondsLeft(now));
        player["revision"] = MarksOf(playerId).Revision;
        return new Reply(MessageKind.InitLogin, player);
    }

    public Reply DescribeBattleCamps(string playerId) =>
        new(MessageKind.BattleCampsTime, new { battleCampsTime = TimersOf(playerId).BattleCamps.SecondsLeft(time.GetUtcNow()) });

    /// <summary>Replaces the fields that a JSON object in the form of the login reply names. "pacc" grants one day.</summary>
    public void Overwrite(string playerId, string fields)
    {
        var profile = ToObject(Of(playerId));
        var timers = TimersOf(playerId);
        foreach (var (name, value) in Json.Read<Dictionary<string, JsonElement>>(fields))
        {
            switch (name)
            {
                case "pacc":
                    timers.PremiumUntil = value.GetBoolean() ? time.GetUtcNow().AddDays(1) : default;
                    break;
                case "hasDailyClaimed":
                    timers.DailyClaimedOn = value.GetBoolean() ? Today : null;
                    break;
                default:
                    profile[name] = JsonSerializer.SerializeToNode(value);
                    break;
            }
        }

        Save(playerId, Json.ReadExactly<Profile>(profile.ToJsonString()), timers, relist: true);
    }

    private static JsonObject ToObject<T>(T value) => Json.Read<JsonObject>(Json.Write(value));

    private Timers TimersOf(string playerId) => database.Load<Timers>(TimersDocument, playerId) ?? new Timers();

    // Bounded without a check: one entry for each field that a sub-type writes, and a few devices in each.
    private SyncMarks MarksOf(string playerId) => database.Load<SyncMarks>(MarksDocument, playerId) ?? new SyncMarks();

    /// <summary>A save that would take the record past its limit changes nothing, so that one player cannot swell every list.</summary>
    private void Save(string playerId, Profile profile, Timers timers, bool relist)
    {
        var (profileJson, timersJson) = (Json.Write(profile), Json.Write(timers));
        if (Encoding.UTF8.GetByteCount(profileJson) + Encoding.UTF8.GetByteCount(timersJson) > RecordLimit)
        {
            throw RequestRefusedException.TooLarge($"A player's record is kept under {RecordLimit / 1024} KB, and this would exceed it.");
        }

        database.SaveJson(ProfileDocument, playerId, profileJson);
        database.SaveJson(TimersDocument, playerId, timersJson);
        if (relist)
        {
            listed.Update(playerId, profile);
        }
    }
}
