/*
 * Sets a status on the target through one path for all kinds. The switch on the status name
 * decides how much of the old value is kept and whether a separate turn counter is set, and for a
 * stun whether anything happens at all. The new value is then what was kept plus the scaled
 * strength.
 */
namespace Kelvarns.Game.Combat.Effects.Support;

/// <summary>Adds stacks of a status. Poison and stun replace what was there, and a stun's value is also its percent chance.</summary>
public sealed class ApplyStatusEffect : IntegerEffect
{
    private const int PoisonTurns = 3;
    private const int StunTurns = 1;

    public StatusTemplate? Status { get; init; }

    public override string GetName() =>
        Status is null ? Texts.Translate("Apply status") : Texts.Format("Apply {0} {1}", Value, Texts.Translate(Status.Name));

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        if (Status is null)
        {
            return;
        }

        if (Status.Type == StatusType.BUFF)
        {
            target.PlayBuff();
        }

        var scaling = SkillScaling.Of(card, instigator);
        // Stays 0 for poison and stun, which is what makes them replace the old value instead of
        // adding to it.
        var kept = 0;
        switch (Status.Name)
        {
            case StatusNames.Poison:
                target.CurrentPoisonStack = PoisonTurns;
                break;
            case StatusNames.Stun:
                if (!Helper.PercentRoulette(Scaled(scaling, "Stun weakened. Your weapon type does not match your skill type.")))
                {
                    // A failed roll leaves the target's earlier stun and its counter untouched.
                    return;
                }

                target.CurrentStunStack = StunTurns;
                break;
            default:
                kept = target.Status.GetValue(Status.Name);
                break;
        }

        target.Status.SetValue(Status, kept + Scaled(scaling, "Attack weakened. Your weapon type does not match your skill type."));
        target.ShowStatus(Status);
    }

    /// <summary>
    /// With Value 2, strength 3 and level 4 this gives 2 + 3 * 4 = 14; the wrong weapon gives 5.
    /// Without a skill, or with a strength of 0 or less, it is Value and no warning is shown.
    /// </summary>
    private int Scaled(SkillScaling? scaling, string warning) =>
        scaling is { Skill.strength: > 0 } ? Value + (scaling.Skill.strength * scaling.LevelOrWarn(warning)) : Value;
}
