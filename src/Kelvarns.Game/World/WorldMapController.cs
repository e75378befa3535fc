namespace Kelvarns.Game.World;

/// <summary>Fills the town's regions with the camps of other players.</summary>
public sealed class WorldMapController : Component
{
    public static WorldMapController? Instance => PerRun.Find<WorldMapController>();

    public void RenderQueue(List<ServerPlayer> serverPlayers)
    {
        // SEAM
    }
}
