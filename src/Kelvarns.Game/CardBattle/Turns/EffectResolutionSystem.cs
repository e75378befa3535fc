/*
 * Turns cards and enemies' moves into routines that apply one effect after another, with pauses
 * between them. The three public methods start PlayCard, CastCard or PlayMove; the first and last
 * choose targets per effect through GetTargets, while CastCard keeps to the one target it was
 * given. All three end in Resolve, which checks again for each target whether the effect may still
 * land. currentEnemy links them: an enemy's move sets it, and a card cast on the hero takes it as
 * its caster.
 */
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.CardBattle.Fighters;
using Kelvarns.Game.CardBattle.Hand;
using Kelvarns.Game.Combat.Effects;
using Kelvarns.Game.Combat.Effects.Damage;

namespace Kelvarns.Game.CardBattle.Turns;

/// <summary>Carries out cards and enemies' moves, effect by effect. It spends no mana and moves no card.</summary>
public sealed class EffectResolutionSystem(GameBootstrap battle) : BaseSystem(battle), ICardResolver
{
    private const float CastDelay = 0.5f;
    /// <summary>
    /// Waits until the played card's flight to the discard pile is over before new cards are drawn.
    /// </summary>
    private const float DrawDelay = CardObject.CardToDiscardPileAnimationTime + 0.1f;

    private CardFighter? currentEnemy;

    /// <summary>The first effect has landed by the time this returns.</summary>
    public void ResolveCardEffects(RuntimeCard card, CardFighter? playerSelectedTarget) =>
        Run(PlayCard(card, Player, playerSelectedTarget));

    /// <summary>
    /// The caster is the other side: the enemy that moved last if the target is the hero, otherwise
    /// the hero. Nothing happens if the target has no fighter on the field or no enemy has moved
    /// yet.
    /// </summary>
    public void ResolveCardEffectsWithoutDeck(RuntimeCard card, RuntimeCharacter entryTarget)
    {
        // An enemy's blow that casts a card must not have the hero cast it on itself.
        if (Battle.battlefield.FighterOf(entryTarget) is { } target
            && (target.IsHero ? currentEnemy : Player) is { } caster)
        {
            Run(CastCard(card, caster, target));
        }
    }

    public void ResolveEnemyEffects(CardFighter enemy, List<Effect> effects)
    {
        // Must be set before the routine runs, since its first effect may already cast a card on
        // the hero.
        currentEnemy = enemy;
        Run(PlayMove(enemy, effects));
    }

    /// <param name="opponent">The enemy that the player chose, or for an enemy's move the hero.</param>
    private List<CardFighter> GetTargets(TargetableEffect effect, CardFighter caster, CardFighter? opponent) => effect.Target switch
    {
        EffectTargetType.Self => [caster],
        EffectTargetType.TargetEnemy => opponent is null ? [] : [opponent],
        EffectTargetType.AllEnemies => caster.IsHero ? [.. Enemies] : [Player],
        EffectTargetType.All => caster.IsHero ? [caster, .. Enemies] : [Player, caster],

        // A hero stands alone on the field, so what is meant for its team is for itself.
        EffectTargetType.AllTeam when caster.IsHero => [caster],
        _ => [],
    };

    private static void Resolve(TargetableEffect effect, RuntimeCard? card, CardFighter caster, CardFighter target)
    {
        // Tested per effect and target, so when the first of two hits kills, the second is skipped
        // for that target while others still take it.
        if (target.Character.IsDead() || (caster.IsHero && !effect.CanCast(caster.Character)))
        {
            return;
        }

        if (card is not null)
        {
            effect.RegisterRuntimeCard(card);
        }

        effect.Resolve(caster.Character, target.Character);
        // These run once per target: an effect on three living enemies executes its source actions
        // three times on the caster.
        effect.SourceActions.ForEach(action => action.Execute(caster, caster));
        effect.TargetActions.ForEach(action => action.Execute(target, caster));
    }

    private static IEnumerable<Wait> CastCard(RuntimeCard card, CardFighter caster, CardFighter target)
    {
        yield return Wait.Seconds(CastDelay);
        // Effects that are not targetable, such as drawing cards, are passed over here.
        foreach (var effect in card.Template.Effects.OfType<TargetableEffect>())
        {
            Resolve(effect, card, caster, target);
            yield return Wait.Seconds(effect.eachDelay);
        }
    }

    private IEnumerable<Wait> PlayCard(RuntimeCard card, CardFighter hero, CardFighter? chosen)
    {
        hero.Perform(FigureStates.For(card.Template.AttackType));
        foreach (var effect in card.Template.Effects)
        {
            if (effect is TargetableEffect targetable)
            {
                // GetTargets returns a new list, so a change to Enemies while effects resolve does
                // not disturb this loop.
                GetTargets(targetable, hero, chosen).ForEach(target => Resolve(targetable, card, hero, target));
            }
            else if (effect is DrawCardsEffect draw)
            {
                After(DrawDelay, () => Battle.deckDrawingSystem.DrawCardsFromDeck(draw.Amount));
            }

            // Without a delay the next effect follows in the same step, with no wait between.
            if (effect.eachDelay > 0)
            {
                yield return Wait.Seconds(effect.eachDelay);
            }
        }
    }

    private IEnumerable<Wait> PlayMove(CardFighter enemy, List<Effect> effects)
    {
        // An enemy with no effects shows no label, even when stunned.
        if (effects.Count > 0 && enemy.Character.CurrentStunStack > 0)
        {
            enemy.Character.ShowLabel("Stunned...");
            yield break;
        }

        // TakeWhile is lazy, so the condition is tested anew before each effect, after the
        // previous one's delay. An enemy that dies halfway, or whose turn has ended, does not go
        // on.
        foreach (var effect in effects.OfType<TargetableEffect>().TakeWhile(_ => Turns.isEnemyTurn && !enemy.Character.IsDead()))
        {
            if (effect is DealDamageEffect)
            {
                enemy.Attack(Player);
            }
            else
            {
                enemy.Perform(FigureStates.Cast);
            }

            // With the hero as opponent, TargetEnemy means the hero. AllTeam yields no target for
            // an enemy, though the cast is still performed.
            GetTargets(effect, enemy, Player).ForEach(target => Resolve(effect, card: null, enemy, target));
            if (effect.eachDelay > 0)
            {
                yield return Wait.Seconds(effect.eachDelay);
            }
        }
    }
}
