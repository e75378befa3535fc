namespace Kelvarns.Game.World.Town;

/// <summary>Fills the town's regions with other players' camps. It asks for one band at a time, since replies name no band.</summary>
public sealed class WorldMapController(IEnumerable<CampRegion> regions) : Component
{
    public const int TOTAL_REGIONS = 4;

    private const int PlayersAsked = 10;

    private readonly Queue<CampRegion> renderRegionQueue = new(regions);

    public static WorldMapController? Instance => PerRun.Find<WorldMapController>();

    /// <summary>Gives a reply's players to the region that has waited longest. A reply that none waits for is dropped.</summary>
    public void RenderQueue(List<ServerPlayer> serverPlayers)
    {
        if (renderRegionQueue.TryDequeue(out var region))
        {
            region.RenderPvpCampWidgets(serverPlayers);
            GetPvpRegion();
        }
    }

    protected override void OnCreate() => PerRun.Publish(this);

    protected override void OnStart() => GetPvpRegion();

    private void GetPvpRegion()
    {
        if (renderRegionQueue.TryPeek(out var region))
        {
            SystemRepository.GetDungeonPartyPlayers(
                (int)ExpCalculator.ExpToNextLevel(region.FromLevel), (int)ExpCalculator.ExpToNextLevel(region.ToLevel), PlayersAsked);
        }
    }
}
