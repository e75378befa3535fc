using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Combat.Agents;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Combat.Fighters;

/// <summary>Resolves every card that a fighter plays in a real-time battle.</summary>
public sealed class CharacterAttackController(AICharacter self) : Component, ICardResolver
{
    private const float CastingSeconds = 0.6f;
    private const float FirstHitSeconds = 0.5f;
    private const float AreaRange = 6;
    private const int ExtraEffectPercent = 20;
    private const float OwnAnimationFade = 0.25f;

    // The agent plays no idle for this long after a card is acted out.
    private const float OwnAnimationSeconds = 1;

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
        if (!breakRules && runtimeCharacter.IsInCastingState())
        {
            yield break;
        }

        if (!breakRules && !cardTemplate.IsBaseAttack)
        {
            runtimeCharacter.CastingStateTime = Clock.TicksIn(CastingSeconds);
        }

        AnimateCharacterWithOwnAnimation(cardTemplate);

        // The rest of a card is lost with the target that it was begun on, as is all of it when that was dead already.
        var target = Target?.IsDead() == false ? Target : null;
        foreach (var effect in cardTemplate.Effects.TakeWhile(_ => target is not null && Target == target && !target.IsDead()))
        {
            Resolve(effect, cardTemplate, target!.Character);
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

    /// <summary>The main hero and other players show each card by its kind; the rest are animated by their agents and views.</summary>
    private void AnimateCharacterWithOwnAnimation(CardTemplate card)
    {
        // A base attack lands at the height of the blow that the agent began, which a fresh start would only repeat.
        var isSwinging = card.IsBaseAttack && !self.figure.IsResting;
        if ((runtimeCharacter.IsPlayer || runtimeCharacter.IsServerPlayer) && !isSwinging
            && self.aiAgent is { Enabled: true, State: AgentState.Attack })
        {
            self.figure.CrossFade(FigureStates.For(card.AttackType), OwnAnimationFade, OwnAnimationSeconds);
        }
    }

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
