/*
 * Deals each player a board of missions and runs at most one of them at a time against the
 * server's clock. Each request loads the player's board, and those that change it save it whole. A
 * mission goes from offered to running when Start sets its end, is due once that end has passed,
 * and is done when Collect marks it; nothing runs in between, as the state follows from comparing
 * the end with the clock.
 */
namespace Kelvarns.LocalServer.Town;

/// <summary>The timed missions. A start, skip or abort is answered with the board, also when it could change nothing.</summary>
internal sealed class Tavern(Database database, TimeProvider time, Random random)
{
    private const string Document = "tavern";

    public static readonly Settings Data = DataFile.Read<Settings>("tavern.json");

    public Reply List(string playerId, Fields request)
    {
        var level = LevelOf(request);
        var board = BoardOf(playerId);
        // A new player's board has the earliest possible renewal time, so it is dealt at once. A
        // mission that runs or waits to be collected holds the old board, which would otherwise
        // vanish with its reward.
        if (board.RenewsAt <= time.GetUtcNow() && board.FindActive() is null)
        {
            board = Deal(level);
        }

        board.PayForLevel(level);
        return SaveAndShow(playerId, board);
    }

    /// <summary>Never renews the board: the index is one into the list that the player is looking at.</summary>
    public Reply Start(string playerId, Fields request)
    {
        var board = BoardOf(playerId);
        var mission = board.Missions[request.Number("missionIndex", 0, board.Missions.Length - 1)];
        board.PayForLevel(LevelOf(request));
        if (mission.EndsAt is null && board.FindActive() is null)
        {
            var end = time.GetUtcNow().AddMinutes(mission.Job.Minutes);
            mission.EndsAt = end;
            // The board must outlast the mission: with 10 minutes to renewal, a 30 minute mission
            // moves the renewal to 30 minutes from now, while a 5 minute one leaves it.
            board.RenewsAt = end > board.RenewsAt ? end : board.RenewsAt;
        }

        return SaveAndShow(playerId, board);
    }

    public Reply Skip(string playerId) => ChangeRunning(playerId, endsAt: time.GetUtcNow());

    /// <summary>
    /// Without an end the mission counts as not started, so it can be started again.
    /// </summary>
    public Reply Abort(string playerId) => ChangeRunning(playerId, endsAt: null);

    public Reply Collect(string playerId)
    {
        var board = BoardOf(playerId);
        if (board.FindActive() is not { } mission || mission.EndsAt > time.GetUtcNow())
        {
            return new Reply(MessageKind.TimingMissionsCollect, new { success = false });
        }

        mission.IsCollected = true;
        database.Save(Document, playerId, board);
        return new Reply(MessageKind.TimingMissionsCollect, new { success = true });
    }

    public Reply Progress(string playerId)
    {
        var now = time.GetUtcNow();
        // With no active mission the end is null, and both comparisons with null are false.
        var end = BoardOf(playerId).FindActive()?.EndsAt;
        return new Reply(
            MessageKind.TimingMissionIsInProgress,
            new { isAnyMissionInProgress = end > now, isAnyMissionWaitingForCollect = end <= now });
    }

    private static int LevelOf(Fields request) => Math.Clamp(request.Number("playerLevel"), 1, 999);

    private TavernBoard BoardOf(string playerId) => database.Load<TavernBoard>(Document, playerId) ?? new TavernBoard();

    private TavernBoard Deal(int level) => new()
    {
        Missions =
        [
            .. random.Pick(Data.Jobs.Where(job => job.FromLevel <= level), Data.MissionsOffered)
                .OrderBy(job => job.Minutes)
                .Select(job => new TavernMission(job)),
        ],
        RenewsAt = time.GetUtcNow().AddMinutes(Data.RenewMinutes),
    };

    private Reply ChangeRunning(string playerId, DateTimeOffset? endsAt)
    {
        var board = BoardOf(playerId);
        // A mission that is already due is left alone, so an abort cannot undo it.
        if (board.FindActive() is { } mission && mission.EndsAt > time.GetUtcNow())
        {
            mission.EndsAt = endsAt;
        }

        return SaveAndShow(playerId, board);
    }

    private Reply SaveAndShow(string playerId, TavernBoard board)
    {
        database.Save(Document, playerId, board);
        var now = time.GetUtcNow();
        var missions = board.Missions.Select(mission => mission.Describe(now)).ToArray();
        return new Reply(MessageKind.TimingMissionsGet, new { missions, timeToNewMissions = now.SecondsUntil(board.RenewsAt) });
    }

    public sealed record Settings(int MissionsOffered, int RenewMinutes, TavernJob[] Jobs);
}
