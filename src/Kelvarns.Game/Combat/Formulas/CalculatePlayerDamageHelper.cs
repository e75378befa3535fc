namespace Kelvarns.Game.Combat.Formulas;

/// <summary>A hero's hits as they are rolled in play: at full attack, against no defence, with the chance to miss.</summary>
public static class CalculatePlayerDamageHelper
{
    /// <summary>A weapon hit. An unarmed teammate strikes with its own attack value; anyone else unarmed misses.</summary>
    public static BattleHit GetBattleHit(RuntimeCharacter player, EqItem? weaponItem)
    {
        var unarmed = player.IsTeammate ? player.Attack.Value : 0;
        return GetBattleHit(player, weaponItem is null ? unarmed : weaponItem.GameItem.Damage + weaponItem.GetUpgradeAttackBonus());
    }

    /// <summary>A skill hit.</summary>
    public static BattleHit GetBattleHit(RuntimeCharacter player, int forceDamage) =>
        BattleFormula.GetBattleHit(player, DamageFactor.FULL_ATTACK, enemyArmor: 0, enemyShielding: 0, forceDamage, withNoMiss: false);

    /// <summary>The size of a conjured shield: a skill hit with half to all of the caster's skill value added. A miss gives 0.</summary>
    public static int RollWard(RuntimeCharacter caster, int value) =>
        GetBattleHit(caster, value + Chance.Range(caster.AttackingSkillValue / 2, caster.AttackingSkillValue)).value;
}
