namespace Kelvarns.Game.Tests.Robustness;

/// <summary>One random player's time with the game: four accounts in turn, each with restarts along the way.</summary>
internal sealed class RandomRun
{
    private const int ActionsPerLaunch = 1000, ActionsPerWatch = 3, ActionsPerEscort = 200;

    /// <summary>Until then the player finds its own way; after it, it is taken to the scenes that it has not found.</summary>
    private const int ActionsAlone = 14_000;

    private static readonly CharacterClassType[] Classes =
        [CharacterClassType.SWORDSMAN, CharacterClassType.SNIPER, CharacterClassType.ARCHMAGE];

    private readonly int seed;
    private readonly ServerTrouble trouble;
    private readonly RandomPlayer player;
    private Journey? journey;
    private int restarts;
    private int spoiltRequests;

    public RandomRun(int seed, ServerTrouble trouble)
    {
        (this.seed, this.trouble) = (seed, trouble);
        player = new RandomPlayer(seed, () => Journey.Driver);
    }

    public Coverage Coverage { get; } = new();

    /// <summary>What ended an account's play early, with the last actions before it.</summary>
    public List<string> Failures { get; } = [];

    private static bool IsSignedIn => PerRun.Find<UserInterfaceController>() is not null;

    private Journey Journey => journey ?? throw new InvalidOperationException("The game is not running.");

    public void Play(int actions)
    {
        PlayAccount(actions * 3 / 20, wellOff: false, dev: false);
        PlayAccount(actions * 7 / 20, wellOff: true, dev: true);
        PlayAccount(actions * 3 / 20, wellOff: false, dev: true);
        PlayAccount(actions * 7 / 20, wellOff: true, dev: false);
    }

    public override string ToString() =>
        $"Seed {seed}, server trouble {trouble}: {player.Actions} actions on {player.ControlsTried} kinds of control, "
        + $"{restarts} restarts compared, {spoiltRequests} requests spoilt, {Failures.Count} failures\n{Coverage}";

    /// <summary>Random play never meets two goals within the hour, and so would never see the pick of rewards.</summary>
    private static void FinishTimeRush()
    {
        PlayerRepository.UpdateTimeRushTime();
        TimeRushController.GenerateMissions(GameDatabase.Current.timeRushRewards);
        foreach (var mission in PlayerCharacter.Current.timeRushMissions ?? [])
        {
            mission?.InstantComplete(MissionSuperType.TIME_RUSH);
        }
    }

    private void PlayAccount(int actions, bool wellOff, bool dev)
    {
        using var server = new TroubledServer(seed + player.Actions);
        using var game = journey = new Journey(dev, server.Install);
        try
        {
            if (wellOff)
            {
                WellOffAccount.SignIn(game, server.Running, Classes[(seed + (dev ? 1 : 0)) % Classes.Length]);
            }

            foreach (var launch in Enumerable.Range(0, actions).Chunk(ActionsPerLaunch))
            {
                PlayLaunch(server, launch.Length);
            }
        }
        catch (PlaytestException failure)
        {
            Failures.Add($"{(wellOff ? "Well-off" : "New")} account, dev {dev}: {failure.Message}\n{player.History}\n{Sight.Describe()}");
        }

        spoiltRequests += server.Spoilt;
    }

    private void PlayLaunch(TroubledServer server, int actions)
    {
        var watchdog = Stage.Current.Persistent.Attach(new Watchdog());
        server.Trouble = trouble;
        for (var i = 0; i < actions; i++)
        {
            server.Update(Journey.Driver);
            if (player.Actions >= ActionsAlone && player.Actions % ActionsPerEscort == 0)
            {
                Coverage.Escort();
            }

            Coverage.Observe();
            player.Act();
            if (i % ActionsPerWatch == 0)
            {
                watchdog.Check();
            }

            if (IsSignedIn)
            {
                RecordAudit.CheckRanges(Journey.Player);
            }
        }

        server.Trouble = ServerTrouble.None;
        if (IsSignedIn)
        {
            if (trouble == ServerTrouble.Garbling)
            {
                // The record's cool-downs are whatever the last reply said.
                PlayerRepository.GetBattleCampsTime();
            }

            // A request that is held up waits for game time, which no longer passes once the game is quitting.
            var mustSettle = trouble is ServerTrouble.Slow or ServerTrouble.Garbling;
            Journey.Driver.WaitUntil(() => !mustSettle || Stage.Current.MainThread.IsIdle, "the last requests");
            RecordAudit.CheckRestart(Journey);
            restarts++;

            // The next day brings the daily reward, and the end of every cool-down.
            Journey.Restart(away: TimeSpan.FromHours(24));
            if (restarts % 2 == 0)
            {
                FinishTimeRush();
            }
        }
    }
}
