using Kelvarns.Game.Art.Effects;
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.CardBattle.Enemies;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.CardBattle.Fighters;

/// <summary>A hero or an enemy of a card battle: its state, its figure and the plate that follows that state.</summary>
public sealed class CardFighter : SceneObject
{
    private const float FigureSize = 1.3f;
    private const float TallestFigure = 240;
    private const float LungeDistance = 130;

    private int lastHp;

    /// <param name="name">Shown as it is.</param>
    public CardFighter(CharacterTemplate template, RuntimeCharacter character, string name)
    {
        (Template, Character, lastHp) = (template, character, character.Hp.Value);
        View = Attach(CharacterObject.For(template));
        View.Bind(character);
        View.Figure.Size = Math.Min(FigureSize, TallestFigure / View.Figure.Height);

        var plate = Add(new FighterPlate(View.Figure, name, IsHero));
        plate.Scale = new Vector2(FigureSize);
        plate.Header.Add(Intent.At(Anchor.Center));
        Attach(new HpWidget(plate, character));
        Attach(new StatusWidget(plate, character));
        character.Hp.OnValueChange += OnHpChanged;
        character.Status.ValueChangedEvent += OnStatusChanged;
    }

    public CharacterTemplate Template { get; }

    public RuntimeCharacter Character { get; }

    public CharacterObject View { get; }

    /// <summary>What an enemy is about to do. A hero's stays empty.</summary>
    public IntentWidget Intent { get; } = new();

    public bool IsHero => Template is HeroTemplate;

    /// <summary>Plays one of the <see cref="FigureStates"/>; a strike carries it toward the other side and back.</summary>
    public void Perform(string state)
    {
        if (state == FigureStates.Strike)
        {
            View.AttackMelee();
            Lunge();
        }
        else
        {
            View.Figure.Play(state);
        }
    }

    public void Attack(CardFighter target)
    {
        View.Attack(target, Template.IsRanged);
        if (!Template.IsRanged)
        {
            Lunge();
        }
    }

    public void Shake() => this.Tween(0.3f, t => View.Figure.Offset = new Vector2(10 * (1 - t) * MathF.Sin(t * 30), 0), Ease.Linear);

    private void Lunge() =>
        this.Tween(0.45f, t => View.Figure.Offset = new Vector2(Ease.ThereAndBack(t) * (IsHero ? LungeDistance : -LungeDistance), 0));

    private void OnHpChanged(int hp)
    {
        if (hp < lastHp)
        {
            BattleEffects.Play("hit", this);
        }

        lastHp = hp;
    }

    private void OnStatusChanged(StatusTemplate status, int value)
    {
        if (status.Name == StatusNames.Stun)
        {
            View.Figure.IsStunned = value > 0;
        }
    }
}
