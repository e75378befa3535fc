using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.World;

/// <summary>Starts a dungeon scene's battle at once, against a random set of the dungeon's monsters and its boss.</summary>
public sealed class DungeonController(DungeonTemplate template, BattleSceneController battleSceneController) : Component
{
    /// <summary>Leaves the interface behind and changes to the dungeon's scene, with the rented players.</summary>
    public static void Enter(DungeonTemplate template, List<ServerPlayer> party)
    {
        var game = GameController.Instance;
        UserInterfaceController.Instance.Hide();
        UserInterfaceController.Instance.CloseAllPanels();
        (game.currentDungeonTemplate, game.isDungeon, game.partyRentPlayers) = (template, true, party);
        Transition.LoadLevel(template.sceneName);
    }

    /// <summary>The scene of the dungeon that is being entered.</summary>
    public static SceneObject BuildScene(DungeonTemplate template)
    {
        var area = new BattleArea(isDungeon: true);
        return new SceneObject { area, new SceneObject { new DungeonController(template, area.battleSceneController) } };
    }

    public static List<EnemyTemplate> DrawMonsters(DungeonTemplate template)
    {
        var count = Chance.Range(template.minMonsters, template.maxMonsters);
        List<EnemyTemplate> monsters = [.. Enumerable.Range(0, count).Select(_ => Chance.Pick(template.enemyTemplates))];
        return template.bossTemplate is { } boss ? [.. monsters, boss] : monsters;
    }

    protected override void OnStart()
    {
        battleSceneController.currentDungeonTemplate = template;
        battleSceneController.currentBattleLocation.availableEnemies = [.. DrawMonsters(template)];
        battleSceneController.Bootstrap();
    }
}
