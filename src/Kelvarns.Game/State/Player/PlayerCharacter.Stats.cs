namespace Kelvarns.Game.State.Player;

// The bonuses that are added to a template's numbers. A hero id of 0 stands for the current hero.
public sealed partial class PlayerCharacter
{
    private const int PremiumHpRegen = 30;
    private const int PremiumExpPercent = 20;

    /// <summary>The whole bonus of one of the player's own heroes.</summary>
    public int GetStatBonus(EqBonusType type, bool preventElixirs = false, int heroId = 0) =>
        GetEqItemsBonus(type, preventElixirs, heroId)
        + GetPassiveSkillsBonus(type, heroId)
        + GetLevelBonus(type, heroId)
        + (type == EqBonusType.HP_REGEN && isPacc ? PremiumHpRegen : 0);

    /// <summary>The whole bonus of another player's main hero, which owes nothing to this player's record.</summary>
    public int GetStatBonus(EqBonusType type, ServerPlayer serverPlayer) =>
        GetEqItemsBonus(type, preventElixirs: true, forceEq: serverPlayer.eq)
        + GetPassiveSkillsBonus(type, serverPlayer: serverPlayer)
        + GetLevelBonusOfExp(type, serverPlayer.exp);

    /// <summary>The bonus of worn items, their upgrades, complete sets and elixirs.</summary>
    public int GetEqItemsBonus(EqBonusType type, bool preventElixirs = false, int heroId = 0, IReadOnlyDictionary<int, int>? forceEq = null)
    {
        var worn = GetWornItems(heroId, forceEq).ToList();
        var gear = worn.FindAll(stack => !stack.GameItem.IsUsable);
        var sets = gear.Select(stack => GetItemsSetBonus(stack.GameItem, worn)).OfType<ItemsSet>().DistinctBy(set => set.Name);
        return gear.Sum(stack => stack.GameItem.GetStat(type) + stack.GetUpgradeBonus(type))
            + sets.Sum(set => set.GetStat(type))
            + (preventElixirs ? 0 : ElixirsController.GetElixirEqBonus(type));
    }

    /// <summary>Only a main hero has passive skills.</summary>
    public int GetPassiveSkillsBonus(EqBonusType type, int heroId = 0, ServerPlayer? serverPlayer = null)
    {
        if (serverPlayer is null && OrCurrent(heroId) != MainHeroId)
        {
            return 0;
        }

        var rows = Database.GetSkillTreeTemplate(serverPlayer?.characterClass ?? characterClass)?.skillTreeRowTemplates ?? [];
        return rows.Where(row => row.skill.isPassive)
            .Sum(row => Math.Max(0, GetSkillLevel(row.skill.id, serverPlayer?.skills)) * row.skill.GetPassiveStat(type));
    }

    public int GetLevelBonus(EqBonusType type, int heroId = 0) =>
        GetLevelBonusOfExp(type, GetCurrentHeroExp(OrCurrent(heroId)));

    public int GetMaxHeroHealthState(bool preventElixirs = false, int heroId = 0) =>
        (GetHeroTemplate(OrCurrent(heroId))?.Hp ?? 0) + GetStatBonus(EqBonusType.HEALTH, preventElixirs, heroId);

    /// <summary>The experience that a premium account adds to a reward.</summary>
    public int GetPaccBonus(int entryExp) => isPacc ? (int)Helper.CalculatePercentage(entryExp, PremiumExpPercent) : 0;

    /// <summary>What prosperity adds to a battle's gold or experience.</summary>
    public int GetIntegerBonusWithProsperity(int value) => (int)Helper.CalculatePercentage(value, prosperity);

    /// <summary>The base attack value of a level; 0 stands for the current hero's.</summary>
    public int GetCurrentHeroAttackingSkillValue(int forceLevel = 0) => (forceLevel == 0 ? GetCurrentHeroLevel() : forceLevel) switch
    {
        <= 5 => 15,
        <= 10 => 18,
        <= 15 => 25,
        <= 20 => 30,
        <= 25 => 35,
        <= 30 => 40,
        <= 35 => 45,
        <= 40 => 50,
        var level => level,
    };

    private static int GetLevelBonusOfExp(EqBonusType type, int exp) =>
        type == EqBonusType.HEALTH ? Math.Max(0, 3 * (ExpCalculator.GetCurrentLevel(exp) - 1)) : 0;

    /// <summary>The item's set if every piece of it is worn, upgraded or not.</summary>
    private static ItemsSet? GetItemsSetBonus(GameItem gameItem, List<EqItem> worn) =>
        gameItem.Set is { } set && set.SetItems.TrueForAll(piece => worn.Exists(stack => stack.GameItem.Id == piece.Id)) ? set : null;
}
