/*
 * Follows tavern missions from offer through running and waiting to collected, by sending numbered
 * requests and reading the board that comes back. Most checks reduce the board to one letter per
 * mission, so "-r-" means that only the second is running. The clock moves only when a test moves
 * it, which lets the tests stop one second before a change and then step onto it.
 */
using Kelvarns.LocalServer.Town;

namespace Kelvarns.LocalServer.Tests;

/// <summary>The life of a tavern mission.</summary>
public sealed class TavernTests : ServerTest
{
    private static readonly int RenewSeconds = Tavern.Data.RenewMinutes * 60;

    [Fact]
    public async Task OneMissionRunsAtATimeAndIsCollectedOnce()
    {
        var alice = await Join();
        await List(alice);
        // The length is read from the board, so the test holds for whatever mission is offered.
        var seconds = (await Start(alice, 1)).List("missions")[1].Number("durationInMinutes") * 60;

        Pass(seconds - 1);
        Assert.False((await alice.Ask(5)).Flag("success"));
        // Neither starting the running mission again nor starting another changes the board, and
        // the time left is still 1 second, so the first start was not reset.
        await Start(alice, 1);
        var board = await Start(alice, 0);
        Assert.Equal("-r-", States(board));
        Assert.Equal(1, board.List("missions")[1].Number("timeLeftInSeconds"));
        Assert.Equal((true, false), await Progress(alice));

        Pass(1);
        // A finished mission that waits for collection blocks a new start just as a running one
        // does.
        Assert.Equal("-w-", States(await Start(alice, 0)));
        Assert.Equal((false, true), await Progress(alice));
        Assert.True((await alice.Ask(5)).Flag("success"));
        Assert.False((await alice.Ask(5)).Flag("success"));
        Assert.Equal((false, false), await Progress(alice));
        // A collected mission cannot be run again, but it no longer blocks the others.
        Assert.Equal("-c-", States(await Start(alice, 1)));
        Assert.Equal("rc-", States(await Start(alice, 0)));
    }

    /// <summary>
    /// Request 6 finishes a running mission at once, leaving it to be collected, and request 7 puts
    /// it back on offer. With nothing running, or with a mission already waiting, they change
    /// nothing and still answer with the board.
    /// </summary>
    [Fact]
    public async Task SkipAndAbortAnswerWithTheBoardAndTouchOnlyARunningMission()
    {
        var alice = await Join();
        await List(alice);
        Assert.Equal("---", States(await alice.Ask(6, replyKind: 3)));
        await Start(alice, 0);
        Assert.Equal("---", States(await alice.Ask(7, replyKind: 3)));
        await Start(alice, 0);
        Assert.Equal("w--", States(await alice.Ask(6, replyKind: 3)));
        Assert.Equal("w--", States(await alice.Ask(7, replyKind: 3)));
    }

    [Fact]
    public async Task TheBoardIsRenewedOnTimeButNeverOverAnUncollectedMission()
    {
        var alice = await Join();
        await List(alice);
        Pass(RenewSeconds - 1);
        Assert.Equal(1, (await List(alice)).Number("timeToNewMissions"));
        await Start(alice, 0);

        // Two days are enough for the mission to end and the renewal to fall due, yet the board
        // stays until the mission is collected.
        Time.Advance(TimeSpan.FromDays(2));
        await Restart();
        Assert.Equal("w--", States(await List(alice)));
        await alice.Ask(5);
        var board = await List(alice);
        // The full period is left again, so it counts from the actual renewal and not from the
        // missed one.
        Assert.Equal(("---", RenewSeconds), (States(board), board.Number("timeToNewMissions")));
    }

    [Theory]
    [InlineData("rewardHp")]
    [InlineData("rewardExp")]
    public async Task PayFollowsTheLevelUntilTheMissionStarts(string reward)
    {
        var alice = await Join();
        var low = (await List(alice)).List("missions");
        await Start(alice, 0);

        var high = (await List(alice, playerLevel: 26)).List("missions");

        // Without this, two zeros would pass for pay that was kept.
        Assert.True(low[0].Number(reward) > 0);
        // Mission 0 was started at level 1 and keeps that pay, while mission 1, still on offer,
        // pays 51 times as much at level 26.
        Assert.Equal(low[0].Number(reward), high[0].Number(reward));
        Assert.Equal(low[1].Number(reward) * 51, high[1].Number(reward));
    }

    private static Task<JsonNode> List(Client client, int playerLevel = 1) => client.Ask(3, new { isTimingMission = true, playerLevel });

    private static Task<JsonNode> Start(Client client, int missionIndex) =>
        client.Ask(4, new { missionIndex, playerLevel = 1 }, replyKind: 3);

    private static async Task<(bool Running, bool Waiting)> Progress(Client client)
    {
        var reply = await client.Ask(8);
        return (reply.Flag("isAnyMissionInProgress"), reply.Flag("isAnyMissionWaitingForCollect"));
    }

    /// <summary>A letter for each of the first three missions: running, waiting, collected, or a dash for one on offer.</summary>
    private static string States(JsonNode board) => string.Concat(board.List("missions").Take(3).Select(mission =>
        (mission.Flag("isStarted"), mission.Flag("isCompleted"), mission.Flag("isCollected")) switch
        {
            (false, false, false) => '-',
            (true, false, false) => 'r',
            (true, true, false) => 'w',
            (true, true, true) => 'c',
            _ => '?',
        }));
}
