using Kelvarns.Game.CardBattle;
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Startup.Launch;

namespace Kelvarns.Game.Tests.Robustness;

/// <summary>Knows the states that the game may pass through but must not stay in. It watches one launch.</summary>
internal sealed class Watchdog : Component
{
    /// <summary>Long enough for three requests in a row to time out.</summary>
    private const double LongestLoader = 35;

    /// <summary>How many checks in a row must see a state, so that two long actions cannot pass for one stay.</summary>
    private const int Sightings = 5;

    private static readonly (string Fault, double Seconds, Func<bool> Holds)[] States =
    [
        ("A scene change is stuck", 10, () => Transition.IsRunning || Shows<LoadingPanel>()),
        ("There is nothing to tap", 90, () => !RandomPlayer.Reachable().Any()),
        ("Time stands still", 60, () => Clock.Scale == 0),
        ("The scene is blank", 5, () =>
            !Sight.Present().Exists(node => node is Visual or Layer && node.Lineage().Contains(Stage.Current.Scene))),
        ("The world is blank", 5, () => IsOnMap && !Hud.IsAnyPanelEnabled && !Shows<CampHouse>() && !Shows<MapObject>()),
        ("The bars are gone", 10, () => IsOnMap && !Shows<UserInterfaceBottomBar>() && !Sight.Present().OfType<Layer>().Any(IsCover)),
        ("The bars are over a battle", 2, () => IsInBattle && Shows<UserInterfaceBottomBar>()),
        ("An open panel cannot be seen", 5, () =>
            IsOnMap && Shows<UserInterfaceBottomBar>() && Hud.IsAnyPanelEnabled && !Shows<UserInterfacePanel>()),
        ("The panels are locked", 15, () => IsOnMap && GameController.Instance.isBrawlInStartingState),
        ("A finished battle still counts as running", 15, () => IsOnMap && GameController.Instance
            is { isInBattleInstance: true } or { isBrawlBattleActive: true } or { isArtifactDungeonActive: true }),
    ];

    private readonly (double Since, int Count)[] seen = new (double, int)[States.Length];
    private double lastWithoutLoader = Clock.UnscaledTime;

    private static UserInterfaceController Hud => UserInterfaceController.Instance;

    private static bool IsOnMap => BattleMapController.Instance is { isBattleAreaEnabled: false };

    private static bool IsInBattle => BattleSceneController.Instance is { IsLive: true } || GameBootstrap.Instance is not null;

    /// <exception cref="PlaytestException">The game has stayed in one of the states for too long.</exception>
    public void Check()
    {
        foreach (var (index, (fault, seconds, holds)) in States.Index())
        {
            var (since, count) = seen[index] = holds() ? (seen[index].Since, seen[index].Count + 1) : (Clock.UnscaledTime, 0);
            if (count >= Sightings && Clock.UnscaledTime - since > seconds)
            {
                throw new PlaytestException($"{fault}.");
            }
        }
    }

    // Watched in every frame: with a slow server, one check after another may each find a different wait.
    protected override void OnUpdate()
    {
        if (PerRun.Find<GameController>()?.IsGlobalLoaderShown != true)
        {
            lastWithoutLoader = Clock.UnscaledTime;
        }
        else if (Clock.UnscaledTime - lastWithoutLoader > LongestLoader)
        {
            throw new PlaytestException("The loader is stuck.");
        }
    }

    private static bool Shows<T>() => Sight.Present().Exists(node => node is T);

    /// <summary>Whether a layer is a screen of its own, such as the dice table or the memory game.</summary>
    private static bool IsCover(Layer layer) => layer.Order != UiOrder.Hud && layer.Branch().Any(node => node is Tappable { IsLive: true });
}
