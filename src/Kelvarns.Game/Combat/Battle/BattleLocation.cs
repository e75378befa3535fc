/*
 * Turns a spawn template into the fighters of both sides. Init runs the player's heroes and party
 * first and the enemies after, gives each fighter a spot and then enlists it.
 * BattleSceneController settles isCampPvp and the enemy lists before it calls Init, because the
 * spawn queries read them.
 */
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Battle;

/// <summary>Places both sides on the battle ground, and holds them.</summary>
public sealed class BattleLocation(BattleSceneController battle) : SceneObject
{
    public IReadOnlyList<EnemyTemplate> availableEnemies { get; set; } = [];

    /// <summary>Given any, the next battle is a camp fight against them. That battle uses them up.</summary>
    public IReadOnlyList<ServerPlayer> enemyServerPlayers { get; set; } = [];

    private static PlayerCharacter Player => PlayerCharacter.Current;

    public void Init(BattleLocationSpawnTemplate spawnTemplate)
    {
        foreach (var (index, hero) in SpawnPlayerTeam().Concat(SpawnParty()).Index())
        {
            // The spots are dealt in turn, heroes before party: with three spots the fourth
            // fighter shares the first one's.
            hero.Footwork.Spot = spawnTemplate.playerSpawnPoints[index % spawnTemplate.playerSpawnPoints.Length];
            Enlist(hero);
        }

        foreach (var (index, enemy) in (battle.isCampPvp ? SpawnEnemyServerPlayers() : SpawnEnemies()).Index())
        {
            // A camp fight puts all opponents in area 0; otherwise enemies go round the areas, so
            // with three areas enemy 3 is back in area 0.
            var area = spawnTemplate.enemySpawnPoints[battle.isCampPvp ? 0 : index % spawnTemplate.enemySpawnPoints.Length];
            (enemy.aiAgent.Sight, enemy.figure.FacesLeft) = (spawnTemplate.EnemySight, true);
            enemy.Footwork.StandNear(area);
            Enlist(enemy);
        }

        // A list left filled would make the next Bootstrap outside a dungeon take its battle for a
        // camp fight.
        enemyServerPlayers = [];
    }

    private IEnumerable<AICharacter> SpawnEnemies() => availableEnemies.Select(template => AICharacter.Spawn(battle, template));

    private IEnumerable<AICharacter> SpawnEnemyServerPlayers() =>
        enemyServerPlayers.Select(player => AICharacter.Spawn(battle, player, setAsEnemy: true));

    private IEnumerable<AICharacter> SpawnPlayerTeam()
    {
        var isAlone = battle.isCampPvp || battle is { isDungeon: true, isForgottenDungeon: false };
        // Other heroes join only on open ground and in a forgotten dungeon, and a hero whose
        // health state is 0 or less stays out.
        return Player.heroSlots
            .Where(heroId => heroId == PlayerCharacter.MainHeroId || (heroId != 0 && !isAlone))
            .Where(heroId => Player.GetCurrentHeroHealthState(heroId) > 0)
            .Select(Player.GetHeroTemplate)
            .OfType<HeroTemplate>()
            .Select(template => AICharacter.Spawn(battle, template));
    }

    private IEnumerable<AICharacter> SpawnParty() => battle.isDungeon
        ? GameController.Instance.partyRentPlayers.Select(player => AICharacter.Spawn(battle, player, setAsEnemy: false))
        : [];

    private void Enlist(AICharacter fighter)
    {
        fighter.Team.Add(fighter);
        battle.Fighters.Add(fighter);
        Add(fighter);
    }
}
