namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>The scene of the run map, from which card battles are entered and to which they return.</summary>
public sealed class MapScreen : SceneObject
{
    public const string SceneName = "RunMap";

    // SEAM
}
