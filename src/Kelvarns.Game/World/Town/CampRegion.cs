namespace Kelvarns.Game.World.Town;

/// <summary>The ground where players of one band of levels pitch their camps.</summary>
public sealed class CampRegion : SceneObject
{
    /// <summary>Each band runs from one of these levels to the next.</summary>
    private static readonly int[] Levels = [5, 10, 20, 30, 50];

    private static readonly Vector3[] Pitches = [new(-2.4f, 0, 3.8f), new(2.4f, 0, 3.8f), new(-2.4f, 0, -4.4f), new(2.4f, 0, -4.4f)];

    private readonly PlayerCampWidget[] playerCampWidgets;

    public CampRegion(int index)
    {
        (FromLevel, ToLevel) = (Levels[index], Levels[index + 1]);
        playerCampWidgets = Array.ConvertAll(Pitches, pitch => Add(new PlayerCampWidget { LocalPosition = pitch, Active = false }));
        var banner = new NamePlate("icon:camping-tent", Texts.Format("Camps: levels {0}-{1}", FromLevel, ToLevel)) { MaxWidth = 300 };
        Add(new Billboard(banner) { LocalPosition = new Vector3(0, 3, 4) });
    }

    /// <summary>The ground that it takes, in world units.</summary>
    public static Vector2 Radius { get; } = new(5.2f, 9);

    public int FromLevel { get; }

    public int ToLevel { get; }

    /// <summary>Players beyond its pitches are left out, and pitches beyond the players stay empty.</summary>
    public void RenderPvpCampWidgets(IEnumerable<ServerPlayer> serverPlayers)
    {
        foreach (var (camp, player) in playerCampWidgets.Zip(serverPlayers))
        {
            camp.SetInfo(player);
        }
    }
}
