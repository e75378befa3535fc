/*
 * Shows one enemy's plan as a row of small chips that fades in when announced and out once the
 * enemies' turn is under way. OnIntentChanged rebuilds the row from the template's automatic
 * attack and the first effect of the move, for which Describe picks the picture and word. The row
 * starts invisible and stays so until the first announcement.
 */
using Kelvarns.Game.Combat.Effects;
using Kelvarns.Game.Combat.Effects.Support;

namespace Kelvarns.Game.CardBattle.Enemies;

/// <summary>What an enemy will do in its turn, in order: its automatic attack, then its chosen move.</summary>
public sealed class IntentWidget : Row
{
    private const float FadeInDuration = 0.8f;
    private const float FadeOutDuration = 0.5f;
    private const float InitialDelay = 1.25f;

    private static readonly Frame Threat = Theme.Pill with { Edge = Theme.RedBar.Top, Radius = 9 };
    private static readonly Frame Preparation = Threat with { Edge = Theme.BlueBar.Top };
    private static readonly TextStyle Amount = TextStyle.Overlay with { Size = 18 };
    private static readonly TextStyle Kind = TextStyle.Overlay with { Size = 12, Color = Theme.Heading };

    public IntentWidget()
        : base(3, Align.Center) => Alpha = 0;

    /// <param name="sprite">Replaces the picture that goes with the kind of the move's first effect.</param>
    public void OnIntentChanged(CharacterTemplate enemy, List<Effect> move, Picture? sprite)
    {
        Clear();
        if (enemy.AutoAttackFrom > 0)
        {
            // A monster's blow deals as little as half its power.
            var (from, to) = (Math.Max(1, enemy.AutoAttackFrom / 2), enemy.AutoAttackTo);
            // With a template range of 5 to 9 this reads "2-9", and with 1 to 1 the halving gives
            // 0, is raised to 1 and reads "1".
            Add(Chip("icon:claw-slashes/bone", "Auto", to > from ? $"{from}-{to}" : $"{from}", Threat));
        }

        // An empty move, or one whose first effect carries no number, adds no chip, so the row may
        // hold the automatic attack alone or nothing.
        if (move is [IntegerEffect effect, ..])
        {
            var (picture, kind) = Describe(effect);
            // A stun's value is a chance, hence the percent sign. The test compares the word from
            // Describe, which is the status name only for a status that has a picture.
            var amount = Texts.Number(effect.Value) + (kind == StatusNames.Stun ? "%" : "");
            Add(Chip(sprite ?? picture, kind, amount, effect.Target == EffectTargetType.Self ? Preparation : Threat));
        }

        // A fade-out still waiting from the last enemy turn would otherwise hide the new
        // announcement.
        StopRoutines();
        this.FadeTo(1, FadeInDuration);
    }

    public void OnEnemyTurnBegan() => After(InitialDelay, () => this.FadeTo(0, FadeOutDuration));

    private static Column Chip(Picture picture, string kind, string amount, Frame frame) => new Column(0)
    {
        new Row(2, Align.Center) { new Image(picture, Theme.SmallIcon), new Label(amount, Amount) { Plain = true } },
        new Label(kind, Kind),
    }.Pad(7, 2).On(frame);

    /// <summary>
    /// A status without a picture fails the first pattern and falls through to the last, so it is
    /// shown as an attack.
    /// </summary>
    private static (Picture Picture, string Kind) Describe(IntegerEffect effect) => effect switch
    {
        ApplyStatusEffect { Status: { Sprite: { } picture } status } => (picture, status.Name),
        GainShieldEffect or DivineAegisEffect or GainReflectShieldEffect => ("icon:shield/water", "Shield"),
        GainHpEffect => ("icon:hearts/nature", "Healing"),
        GainDodgeEffect => ("icon:wingfoot/ghost", "Dodge"),
        _ => ("icon:crossed-swords/blood", "Attack"),
    };
}
