namespace Kelvarns.Game.World.MapObjects;

/// <summary>The dragon that circles over its battle point; tapping it is the way into that battle.</summary>
public sealed class DragonObject : MapObject
{
    private readonly BattlePoint dragonBattlePoint;

    public DragonObject(BattlePoint point)
        : base("Dragon", FlyingDragonAnimationController.WingsUp) => (dragonBattlePoint, Layer) = (point, WorldLayer.Air);

    public void StartDragonBattle() => dragonBattlePoint.OpenBattlePoint();

    protected override void OnTapped() => Notifications.Confirm("Are you sure to start battle with dragon?", StartDragonBattle);
}
