/*
 * Steps the world camera through a ring of stops with two arrows or the left and right keys. A map
 * registers its configuration first; Move then picks the next stop and gives its position to the
 * attached SmoothCameraMovement, which does the gliding. Meanwhile isMoving is raised for a short
 * time.
 */
namespace Kelvarns.Game.World.Cameras;

/// <summary>The arrows at the window's sides, which glide the view from one battle point, or else map badge, to the next.</summary>
public sealed class MoveCameraController : Widget
{
    private const float MovingSeconds = 0.2f;

    private readonly SmoothCameraMovement smoothCameraMovement = new();
    private BattleMapConfiguration? currentBattleMapConfiguration;
    private Routine? movingRoutine;

    public MoveCameraController()
    {
        // Between the two rows of plates.
        Padding = new Insets(Top: 222);
        Attach(smoothCameraMovement);
        Add(Arrow(MoveCameraToPrevBattlePoint, Key.Left, facing: -1).At(Anchor.Left, Theme.SmallGap));
        Add(Arrow(MoveCameraToNextBattlePoint, Key.Right, facing: 1).At(Anchor.Right, Theme.SmallGap));
    }

    /// <summary>The index of the stop last moved to.</summary>
    public int currentBattlePoint { get; private set; }

    /// <summary>While true, taps on the world are dropped.</summary>
    public bool isMoving { get; private set; }

    /// <summary>
    /// Starting again from index 0 keeps the index within the new map's stops, and clearing the
    /// target ends a glide toward a place on the old map.
    /// </summary>
    public void RegisterBattleMapConfiguration(BattleMapConfiguration battleMapConfiguration)
    {
        (currentBattleMapConfiguration, currentBattlePoint) = (battleMapConfiguration, 0);
        smoothCameraMovement.Clear();
    }

    public void MoveCameraToNextBattlePoint() => Move(1);

    public void MoveCameraToPrevBattlePoint() => Move(-1);

    /// <summary>
    /// With no map controller the comparison with true fails, so the arrows are transparent then
    /// too.
    /// </summary>
    protected override void OnUpdate() => Alpha = BattleMapController.Instance?.GetWorldMapCamera().IsLive == true ? 1 : 0;

    /// <summary>
    /// A facing of -1 mirrors the picture, so one icon serves both sides.
    /// </summary>
    private static Tappable Arrow(Action move, Key key, float facing) => new Tappable(move)
    {
        new Image("icon:play-button", Theme.SmallIcon) { Scale = new Vector2(facing, 1) }.At(Anchor.Center),
    }.Sized(Theme.Icon).On(Theme.Pill).With(arrow => arrow.Shortcut = key);

    private void Move(int step)
    {
        // Battle points win if there is at least one. An empty array falls through to the badges,
        // and no registered map gives an empty list.
        IReadOnlyList<SceneObject> stops = currentBattleMapConfiguration switch
        {
            { battlePoints: [_, ..] points } => points,
            { mapBadgeWidgets: var badges } => badges,
            null => [],
        };
        if (stops.Count == 0)
        {
            NotificationController.Instance.SetNotification("There are no Battle Caps on this map.", NotificationType.INFO);
            return;
        }

        InitSetAsNotMoving();
        // Adding the count keeps a step back from going negative: with 5 stops, 0 back gives 4 % 5
        // = 4, and 4 forward gives 10 % 5 = 0.
        currentBattlePoint = (currentBattlePoint + step + stops.Count) % stops.Count;
        smoothCameraMovement.SetTarget(stops[currentBattlePoint].Position);
    }

    private void InitSetAsNotMoving()
    {
        // Despite the method's name, the flag goes up now and drops after 0.2 seconds. The earlier
        // timer is stopped first, or it would lower the flag too soon after a quick second press.
        isMoving = true;
        movingRoutine?.Stop();
        movingRoutine = After(MovingSeconds, () => isMoving = false);
    }
}
