namespace Kelvarns.Game.Combat.Battle;

/// <summary>Runs the scene's real-time battle.</summary>
public sealed class BattleSceneController(bool isDungeon = false) : Component
{
    public static BattleSceneController? Instance => PerRun.Find<BattleSceneController>();

    public bool isDungeon { get; } = isDungeon;

    public bool isForgottenDungeon => currentDungeonTemplate is { isForgottenDungeon: true };

    public bool isCampPvp { get; set; }

    public DungeonTemplate? currentDungeonTemplate { get; set; }

    public BattleLocation currentBattleLocation { get; } = new();

    public Camera camera { get; } = new();

    public void Bootstrap()
    {
        // SEAM
    }

    public void Reset()
    {
        // SEAM
    }

    public void SpawnOnHitEffect(Vector3 characterPosition)
    {
        // SEAM
    }

    public void UpdateDragonSoul(bool animateLabel, int valueForLabel)
    {
        // SEAM
    }

    protected override void OnCreate() => PerRun.Publish(this);
}
