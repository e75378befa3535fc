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

    private readonly FighterPlate plate;
    private int shownHp;

    /// <param name="name">Shown as it is.</param>
    public CardFighter(CharacterTemplate template, RuntimeCharacter character, string name)
    {
        (Template, Character, shownHp) = (template, character, character.Hp.Value);
        View = Attach(CharacterObject.For(template));
        View.Bind(character);
        View.Figure.Size = Math.Min(FigureSize, TallestFigure / View.Figure.Height);

        plate = Add(new FighterPlate(View.Figure, name, IsHero));
        plate.Scale = new Vector2(FigureSize);
        plate.Header.Add(Intent.At(Anchor.Center));
        Watch(character.Hp, OnHpChanged);
        Watch(character.Shield, plate.SetShieldWidget);
        Watch(character.ReflectShield, plate.SetReflectShieldWidget);
        Watch(character.Dodge, plate.SetDodge);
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

    private static void Watch(IntVariable variable, Action<int> show)
    {
        variable.OnValueChange += show;
        show(variable.Value);
    }

    private void Lunge() =>
        this.Tween(0.45f, t => View.Figure.Offset = new Vector2(Ease.ThereAndBack(t) * (IsHero ? LungeDistance : -LungeDistance), 0));

    private void OnHpChanged(int hp)
    {
        if (hp < shownHp)
        {
            BattleEffects.Play("hit", this);
        }

        shownHp = hp;
        plate.SetHealth(Math.Max(0, hp), Character.MaxHp);
    }

    private void OnStatusChanged(StatusTemplate status, int value)
    {
        var isStun = status.Name == StatusNames.Stun;
        if (value > 0)
        {
            // A stun's value is the chance that it had, which says nothing once it has worked.
            plate.InitStatus(status, isStun ? Character.CurrentStunStack : value);
        }
        else
        {
            plate.DestroyStatus(status);
        }

        View.Figure.IsStunned = isStun ? value > 0 : View.Figure.IsStunned;
    }
}
