namespace Kelvarns.Game.World;

/// <summary>Describes a map. One made for a battle outside any location is never attached to a scene.</summary>
public sealed class BattleMapConfiguration : Component
{
    /// <summary>The map id of the brawl and the artifact dungeon, which names no location.</summary>
    public const int StandaloneMapId = 9999;

    public bool isForgottenDungeon => forgottenDungeonTemplate is not null;

    public ForgottenDungeon? forgottenDungeonTemplate { get; init; }

    /// <summary>The catalogue's location id, or 0 for none.</summary>
    public int battleMapId { get; init; }

    /// <summary>The battle's title, which also chooses its backdrop.</summary>
    public string battleMapName { get; init; } = "";

    public BattlePoint[] battlePoints { get; set; } = [];

    /// <summary>Where the scene shows the world map's badges: none, or one for each location, in the catalogue's order.</summary>
    public Billboard[] mapBadgeWidgets { get; set; } = [];

    public IReadOnlyCollection<int> BattlePointIds => Array.ConvertAll(battlePoints, point => point.battlePointId);

    /// <summary>What the catalogue says of a scene.</summary>
    public static BattleMapConfiguration Of(string sceneName)
    {
        var location = GameDatabase.Current.worldLocations.Find(location => location.sceneName == sceneName);
        var dungeon = GameDatabase.Current.forgottenDungeons.Find(dungeon => dungeon.sceneName == sceneName);
        return new BattleMapConfiguration
        {
            battleMapId = location?.locationId ?? dungeon?.battleMapId ?? 0,
            battleMapName = location?.locationName ?? dungeon?.dungeonName ?? sceneName,
            forgottenDungeonTemplate = dungeon,
        };
    }

    public void CheckIfPlayerCanGainExpPoints()
    {
        if (GameDatabase.Current.GetWorldLocation(battleMapId) is { maxLevel: > 0 } location
            && PlayerCharacter.Current.GetCurrentHeroLevel() > location.maxLevel)
        {
            NotificationController.Instance.Info("Your main hero level is too high to gain EXP on this map.");
        }
    }

    protected override void OnStart()
    {
        UserInterfaceController.Instance.GetMoveCameraController().RegisterBattleMapConfiguration(this);
        CheckIfPlayerCanGainExpPoints();
        RenderMapBadges();
    }

    protected override void OnEnable() => PlayerEvents.CompleteQuest += OnQuestCompleted;

    protected override void OnDisable() => PlayerEvents.CompleteQuest -= OnQuestCompleted;

    protected override void OnLateUpdate()
    {
        foreach (var badge in mapBadgeWidgets)
        {
            BarClearance.Keep(badge, Vector2.Zero);
        }
    }

    private void OnQuestCompleted(Quest quest) => RenderMapBadges();

    private void RenderMapBadges()
    {
        foreach (var (place, location) in mapBadgeWidgets.Zip(GameDatabase.Current.worldLocations))
        {
            place.Content.Fill([MapBadgeWidget.Of(location).Named($"MapBadge:{location.locationId}")]);
        }
    }
}
