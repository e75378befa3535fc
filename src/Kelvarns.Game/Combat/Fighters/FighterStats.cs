/*
 * Builds the RuntimeCharacter that each fighter is spawned around. A monster's numbers are rolled
 * from its template's ranges, while both hero overloads go through CreateHero, which adds bonuses
 * to the template's values. They pass it a bonus lookup, since the local player's bonuses and
 * another player's are fetched differently, and set the side flags afterwards.
 */
using static Kelvarns.Game.State.Player.EqBonusType;

namespace Kelvarns.Game.Combat.Fighters;

/// <summary>The numbers with which each kind of fighter starts a real-time battle.</summary>
internal static class FighterStats
{
    /// <summary>
    /// In percent. It caps only the chance: a hero with 80 shield blocks half of the blows, yet
    /// keeps 80 to absorb damage.
    /// </summary>
    private const int MostBlockChance = 50;

    private static PlayerCharacter Player => PlayerCharacter.Current;

    public static RuntimeCharacter CreateRuntimeCharacter(EnemyTemplate template)
    {
        // One roll serves both maximum and current health, so a monster starts unhurt. The upper
        // bound is exclusive, hence the 1 that makes HpHigh reachable.
        var hp = Chance.Range(template.HpLow, template.HpHigh + 1);
        return new RuntimeCharacter
        {
            MaxHp = hp,
            Hp = new(hp),
            Attack = new(Chance.Range(template.AutoAttackFrom, template.AutoAttackTo + 1)),
            BlockChance = Math.Min(template.Shield, MostBlockChance),
        };
    }

    /// <summary>Only the main hero brings its wounds along.</summary>
    public static RuntimeCharacter CreateRuntimeCharacter(HeroTemplate template)
    {
        var (heroId, level) = (template.CharacterId, Player.GetCurrentHeroLevel());
        var hero = CreateHero(template, type => Player.GetStatBonus(type, heroId: heroId), level, Player.GetHeroEq(heroId));
        (hero.IsPlayer, hero.IsTeammate) = (template.IsCharacterHero(), !template.IsCharacterHero());
        if (hero.IsPlayer)
        {
            // CreateHero fills health to the maximum, so the carried-over value has to be set
            // after it.
            hero.Hp.Value = Player.GetCurrentHeroHealthState(heroId);
        }

        return hero;
    }

    public static RuntimeCharacter CreateRuntimeCharacter(ServerPlayer serverPlayer, HeroTemplate template, bool setAsEnemy)
    {
        var level = ExpCalculator.GetCurrentLevel(serverPlayer.exp);
        var hero = CreateHero(template, type => Player.GetStatBonus(type, serverPlayer), level, serverPlayer.eq);
        (hero.IsServerPlayer, hero.ServerPlayer, hero.IsTeammate) = (true, serverPlayer, !setAsEnemy);
        return hero;
    }

    private static RuntimeCharacter CreateHero(
        HeroTemplate template, Func<EqBonusType, int> bonus, int level, IReadOnlyDictionary<int, int> eq)
    {
        var (hp, shield) = (template.Hp + bonus(HEALTH), template.Shield + bonus(SHIELD));
        return new RuntimeCharacter
        {
            AttackingSkillValue = Player.GetCurrentHeroAttackingSkillValue(level),
            MaxHp = hp,
            Hp = new(hp),
            Attack = new(template.Attack + bonus(ATTACK)),
            Shield = new(shield),
            BlockChance = Math.Min(shield, MostBlockChance),
            CritChance = new(template.CritChance + bonus(CRIT_CHANCE)),
            weaponItem = Player.GetEqWeapon(eq),
        };
    }
}
