namespace Kelvarns.Game.Combat.Battle;

/// <summary>
/// All that a real-time battle needs: camera, backdrop, fighters and interface. A town or location keeps one switched off
/// until a battle is entered; a dungeon scene is little else.
/// </summary>
public sealed class BattleArea : SceneObject
{
    public BattleArea(bool isDungeon = false)
        : base(nameof(BattleArea))
    {
        battleSceneController = Attach(new BattleSceneController(isDungeon));
        insideBattleMapController = Attach(new InsideBattleMapController(battleSceneController));
    }

    public BattleSceneController battleSceneController { get; }

    public InsideBattleMapController insideBattleMapController { get; }
}
