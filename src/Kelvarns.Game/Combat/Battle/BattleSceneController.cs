namespace Kelvarns.Game.Combat.Battle;

/// <summary>Runs the scene's real-time battle.</summary>
public sealed class BattleSceneController : Component
{
    public static BattleSceneController? Instance => PerRun.Find<BattleSceneController>();

    public bool isCampPvp { get; set; }

    public void SpawnOnHitEffect(Vector3 characterPosition)
    {
        // SEAM
    }

    public void UpdateDragonSoul(bool animateLabel, int valueForLabel)
    {
        // SEAM
    }
}
