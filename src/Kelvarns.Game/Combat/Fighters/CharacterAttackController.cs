using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Combat.Fighters;

/// <summary>Resolves every card that a fighter plays in a real-time battle.</summary>
public sealed class CharacterAttackController(AICharacter self) : Component, ICardResolver
{
    private const float CastingSeconds = 0.6f;
    private const float FirstHitSeconds = 0.5f;
    private const float AreaRange = 6;
    private const int ExtraEffectPercent = 20;

    private RuntimeCharacter runtimeCharacter => self.Character;

    private AICharacter? Target => self.characterBattleController.currentTarget;

    /// <summary>The casting lock is set, and the first effect has landed, by the time this returns.</summary>
    public void Play(CardTemplate cardTemplate, bool breakRules) => Run(ResolveEffects(cardTemplate, breakRules));

    /// <summary>A monster's chance to follow a base attack with one effect of its patterns.</summary>
    public void TryToCastAiSkill(EnemyTemplate template)
    {
        if (template.Patterns.Count > 0 && Helper.PercentRoulette(ExtraEffectPercent)
            && Chance.Pick(template.Patterns).Effects is [_, ..] effects)
        {
            After(1, () => Play(new CardTemplate { Effects = [Chance.Pick(effects)] }, breakRules: false));
        }
    }

    public void ResolveCardEffectsWithoutDeck(RuntimeCard card, RuntimeCharacter entryTarget)
    {
        foreach (var effect in card.Template.Effects)
        {
            Resolve(effect, card.Template, entryTarget);
            PlayParticles(effect.SourceActions, runtimeCharacter);
        }
    }

    private void PlayParticles(List<EffectAction> actions, RuntimeCharacter fighter)
    {
        foreach (var action in actions)
        {
            if (action is PlayParticlesAction && fighter.Go is { } go)
            {
                action.Execute(go, self);
            }
        }
    }

    private IEnumerable<Wait> ResolveEffects(CardTemplate cardTemplate, bool breakRules)
    {
        if (Target is not { } target || (!breakRules && runtimeCharacter.IsInCastingState()))
        {
            yield break;
        }

        if (!cardTemplate.IsBaseAttack)
        {
            runtimeCharacter.CastingStateTime = breakRules ? runtimeCharacter.CastingStateTime : Clock.Now.AddSeconds(CastingSeconds).Ticks;
            AnimateCharacterWithOwnAnimation(cardTemplate);
        }

        // The rest of a card is lost with the target that it was begun on.
        foreach (var effect in cardTemplate.Effects.TakeWhile(_ => Target == target))
        {
            Resolve(effect, cardTemplate, target.Character);
            if (cardTemplate.IsBaseAttack && !runtimeCharacter.WasBaseHitOnCurrentTarget)
            {
                yield return Wait.Seconds(FirstHitSeconds);
                if (Target == target)
                {
                    self.characterBattleController.SetAsFirstAttackDone();
                }
            }

            PlayParticles(effect.SourceActions, runtimeCharacter);
            yield return Wait.Seconds(effect.eachDelay);
        }
    }

    private void AnimateCharacterWithOwnAnimation(CardTemplate card) =>
        self.figure.Play(self.Template is EnemyTemplate ? FigureStates.Cast : FigureStates.For(card.AttackType));

    private void Resolve(Effect effect, CardTemplate card, RuntimeCharacter enemy)
    {
        if (effect is not TargetableEffect targetable)
        {
            return;
        }

        foreach (var target in GetTargets(targetable, enemy))
        {
            PlayParticles(effect.TargetActions, target);
            targetable.RegisterRuntimeCard(new RuntimeCard { Template = card });
            targetable.Resolve(runtimeCharacter, target);
        }
    }

    private RuntimeCharacter[] GetTargets(TargetableEffect effect, RuntimeCharacter enemy) => effect.Target switch
    {
        EffectTargetType.Self => [runtimeCharacter],
        EffectTargetType.TargetEnemy => [enemy],
        EffectTargetType.AllEnemies => GetEnemiesInRange(),
        EffectTargetType.AllTeam => GetTeamMembersInRange(),
        _ => [],
    };

    private RuntimeCharacter[] GetEnemiesInRange() => InRange(self.Enemies);

    /// <summary>The fighter itself is among them.</summary>
    private RuntimeCharacter[] GetTeamMembersInRange() => InRange(self.Team);

    private RuntimeCharacter[] InRange(List<AICharacter> side) =>
        [.. side.Where(fighter => !fighter.IsDead() && self.DistanceTo(fighter) < AreaRange).Select(fighter => fighter.Character)];
}
