namespace Kelvarns.Game.Combat.Effects.Support;

/// <summary>Pays the player the target's gold reward; its value is the percent chance. The target is none the poorer.</summary>
public sealed class StealCoinEffect : IntegerEffect
{
    public override string GetName() => Texts.Format("{0}% to steal gold", Value);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        if (!Helper.PercentRoulette(Value))
        {
            instigator.ShowBuff("Fail!");
        }
        else if (target.GoldReward == 0)
        {
            instigator.ShowBuff("Immune!");
        }
        else
        {
            instigator.ShowBuff(Texts.Format("+ {0} Gold!", target.GoldReward), LabelColorType.YELLOW);
            PlayerEvents.OnAddGold(target.GoldReward);
        }
    }
}
