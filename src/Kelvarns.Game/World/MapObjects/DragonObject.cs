namespace Kelvarns.Game.World.MapObjects;

/// <summary>The dragon that circles over its battle point; tapping it is the way into that battle.</summary>
public sealed class DragonObject : MapObject
{
    private const float BeatsPerSecond = 1.4f;

    private static readonly Picture WingsUp = "art:objects/dragon-up";
    private static readonly Picture WingsDown = "art:objects/dragon-down";

    private readonly BattlePoint dragonBattlePoint;

    public DragonObject(BattlePoint point)
        : base("Dragon", WingsUp) => (dragonBattlePoint, Layer) = (point, WorldLayer.Air);

    public void StartDragonBattle() => dragonBattlePoint.OpenBattlePoint();

    protected override void OnTapped() => Notifications.Confirm("Are you sure to start battle with dragon?", StartDragonBattle);

    protected override void OnUpdate()
    {
        var beat = (float)Math.Sin(Clock.Time * BeatsPerSecond * Math.Tau);
        (Picture, Offset) = (beat > 0 ? WingsUp : WingsDown, new Vector2(0, 5 * beat));
    }
}
