namespace Kelvarns.Game.Tests.Support;

/// <summary>Bare fighters whose floating labels are written down.</summary>
public abstract class CombatTest : RulesTest
{
    private readonly List<string> labels = [];

    /// <summary>The labels floated since the last call.</summary>
    protected string Labels()
    {
        var floated = string.Join("|", labels);
        labels.Clear();
        return floated;
    }

    protected RuntimeCharacter Monster(int hp = 100, int shield = 0, int attack = 0) => new()
    {
        Hp = new(hp),
        MaxHp = Math.Max(hp, 100),
        Shield = new(shield),
        Attack = new(attack),
        SpawnDamageLabel = (value, _, _) => labels.Add($"{value}"),
        SpawnEffectLabel = (text, _, _) => labels.Add(text),
        SpawnStatusLabel = (text, _, _) => labels.Add(text),
    };

    protected RuntimeCharacter Hero(int skill, int critChance = 0)
    {
        var hero = Monster();
        hero.IsPlayer = true;
        hero.AttackingSkillValue = skill;
        hero.CritChance.Value = critChance;
        return hero;
    }

    protected static void Give(RuntimeCharacter fighter, string status, int stacks) =>
        fighter.Status.SetValue(new StatusTemplate { Name = status }, stacks);

    /// <summary>Resolves an effect as a battle does, from a plain card unless one is given.</summary>
    protected static void Play(TargetableEffect effect, RuntimeCharacter caster, RuntimeCharacter target, RuntimeCard? card = null)
    {
        effect.RegisterRuntimeCard(card ?? new RuntimeCard { Template = new CardTemplate() });
        effect.Resolve(caster, target);
    }

    /// <summary>A card played from a skill that the player has at level 3, with a sword in hand; none without a weapon kind.</summary>
    protected static RuntimeCard? SkillCard(AttackType? needs, int strength = 0, int percentPerLevel = 0)
    {
        Player.skills[1] = 3;
        Player.eqItemSlots[EqSlots.Hand] = Sword;
        return needs is not { } attackType ? null : new RuntimeCard
        {
            Template = new CardTemplate(),
            SkillTemplate = new()
            {
                id = 1,
                attackType = attackType,
                strength = strength,
                scaleBaseCardDamageByPercentPerLevel = percentPerLevel,
            },
        };
    }
}
