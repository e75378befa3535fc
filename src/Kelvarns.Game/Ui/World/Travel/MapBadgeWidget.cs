/*
 * Builds the world map's badges through static factories for locations, dungeons and the town,
 * which share one private constructor that draws the seal, the name plate and the marker. A
 * location's badge opens the location popup, a dungeon's opens its preview panel, and the town's
 * has no tap action. StatusOf turns the player's progress into a picture and colour, and the
 * location widget uses it too, so both show the same state.
 */
namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>
/// A place's name on the world map, under a seal that says whether it is locked, open or completed; or a dungeon's, whose
/// preview it opens.
/// </summary>
public sealed class MapBadgeWidget : Tappable
{
    private const float SealSize = 38;

    private static readonly Frame Seal = Theme.Pill with { EdgeWidth = 2, Shadow = 4 };

    private readonly Label nameBadgeText;

    private MapBadgeWidget(string name, string sceneName, Picture status, SKColor color, Action? onTap)
        : base(onTap)
    {
        // Compared once, at construction: the marker shows on the badge whose scene is the running
        // one.
        var isHere = Stage.Current.Scene.Name == sceneName;
        var plate = new Row(gap: 4)
        {
            new Image("icon:position-marker/blood", 18) { Active = isHere },
            (nameBadgeText = new Label(name, TextStyle.Overlay) { Color = color }),
        };
        Add(new Column(gap: -3)
        {
            new Image(status, SealSize).Pad(7).On(Seal with { Edge = color }).At(Anchor.Center),
            plate.Pad(10, 2).On(Theme.Pill with { Edge = color }).At(Anchor.Center),
        });
    }

    public bool isDungeon => dungeonTemplate is not null;

    /// <summary>
    /// Null for a location or the town, which is what isDungeon tests.
    /// </summary>
    public DungeonTemplate? dungeonTemplate { get; private init; }

    public static MapBadgeWidget Of(WorldLocation location)
    {
        var (status, color) = StatusOf(location);
        return new MapBadgeWidget(location.locationName, location.sceneName, status, color, OpenWorldLocationWidget)
            .Named($"Location:{location.locationId}");

        void OpenWorldLocationWidget() => UserInterfaceController.Instance.GetLocationPopup().SetInfo(location);
    }

    public static MapBadgeWidget Of(DungeonTemplate dungeon)
    {
        var badge = new MapBadgeWidget(dungeon.name, dungeon.sceneName, "icon:dungeon-gate", Theme.Heading, null)
        {
            dungeonTemplate = dungeon,
        };
        // PlayDungeon is an instance method, so it can be attached only after the badge exists;
        // the constructor therefore gets null.
        badge.Tapped = badge.PlayDungeon;
        return badge.Named($"DungeonBadge:{dungeon.name}");
    }

    /// <summary>The town is only marked: the way home is on the bottom bar.</summary>
    public static MapBadgeWidget OfTown() => new(GameController.TownScene, GameController.TownScene, "icon:castle/steel", Theme.Text, null);

    public void PlayDungeon()
    {
        if (dungeonTemplate is { } dungeon)
        {
            UserInterfaceController.Instance.GetDungeonPreviewPanel().Open(dungeon);
        }
    }

    /// <summary>
    /// The arms are tried in order, so a locked location shows as locked whatever its camp count.
    /// Once it is unlocked, 3 of 5 camps gives the attack picture and 5 of 5 the done one.
    /// </summary>
    public static (Picture Picture, SKColor Color) StatusOf(WorldLocation location) => PlayerCharacter.Current switch
    {
        var player when !player.IsUnlocked(location) => (Icons.Locked, Theme.Muted),
        var player when player.GetUnlockedBattlePointsCountInBattleMap(location.locationId) < location.totalCampsCount =>
            (Icons.Attack, Theme.Heading),
        _ => (Icons.Done, Theme.Bonus),
    };
}
