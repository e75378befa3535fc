using Kelvarns.Game.Art.Effects;
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Combat.View.Labels;

namespace Kelvarns.Game.Combat.View;

/// <summary>A fighter as it is seen, in either kind of battle. Attach it to the fighter's object, which it gives its figure.</summary>
public sealed class CharacterObject(Figure figure) : Component
{
    private const float CorpseSeconds = 3;

    private readonly List<SceneObject> disabledGos = [];
    private Routine? currentRoutine;
    private bool thrustsNext;

    /// <summary>Walk, turn, stun and ring the fighter through this.</summary>
    public Figure Figure => figure;

    /// <summary>Its battle state, once it is bound.</summary>
    public RuntimeCharacter? Character { get; private set; }

    /// <summary>Set by the card battle for a beaten enemy.</summary>
    public bool IsDead { get; set; }

    /// <summary>A monster, one of the player's heroes, or another player if one is given.</summary>
    public static CharacterObject For(CharacterTemplate template, ServerPlayer? serverPlayer = null)
    {
        var dresser = new CharacterHeroController(template as HeroTemplate) { serverPlayer = serverPlayer };
        var figure = serverPlayer is null && template is EnemyTemplate monster
            ? Figure.Of(monster)
            : new HeroFigure(new Outfit(new HeroLook())) { dresser };
        figure.FacesLeft = template is EnemyTemplate;
        return new CharacterObject(figure);
    }

    /// <summary>Makes this the view of a fighter: its labels float here, and it flinches at each wound.</summary>
    public void Bind(RuntimeCharacter character)
    {
        Character = character;
        character.Go = Owner;
        character.SpawnStatusLabel = (text, status, _) => StatusLabelsSystem.Instance.SpawnStatusLabel(text, status, Owner);
        character.SpawnEffectLabel = (text, _, color) => EffectLabelsSystem.Instance.SpawnEffectLabel(text, Owner, color);
        character.SpawnDamageLabel = (value, _, color) =>
        {
            DamageLabelsSystem.Instance.SpawnDamageLabel(value, Owner, color);
            if (value > 0)
            {
                figure.Flinch();
            }
        };
    }

    /// <summary>Its ordinary attack. One who swings a weapon thrusts every other time.</summary>
    public void AttackMelee()
    {
        figure.Play(thrustsNext && figure.AttackState == FigureStates.Strike ? FigureStates.Thrust : figure.AttackState);
        thrustsNext = !thrustsNext;
    }

    /// <summary>Turns to a target and attacks it, with the sound of the swing or with a shot that flies there.</summary>
    /// <returns>The seconds until the blow lands.</returns>
    public float Attack(SceneObject target, bool ranged)
    {
        figure.Face(target.Position);
        if (!ranged)
        {
            AttackMelee();
            Sounds.Play("swing");
            return Figure.WindUp;
        }

        var shot = figure is HeroFigure { AttackState: FigureStates.Shoot } ? "arrow" : "bolt";
        figure.Play(FigureStates.Shoot);
        After(Figure.WindUp, () => BattleEffects.Play(shot, target, Owner));
        return Figure.WindUp + BattleEffects.FlightSeconds;
    }

    public void BuffAnimation() => figure.Play(FigureStates.Buff);

    public void Attack360Animation() => figure.Play(FigureStates.Spin);

    public void GreatSwordAttackAnimation() => figure.Play(FigureStates.Smash);

    public void JumpAnimation() => figure.Play(FigureStates.Jump);

    public void VictoryAnimation() => figure.Play(FigureStates.Victory);

    /// <param name="vanish">Switches off everything under the fighter once it has lain there for a while.</param>
    public void DyingAnimation(bool vanish)
    {
        ClearRoutine();
        if (!figure.IsFallen)
        {
            figure.Play(FigureStates.Die);
            BattleEffects.Play("death", Owner);
        }

        currentRoutine = vanish ? After(CorpseSeconds, InstantDisableObject) : null;
    }

    /// <summary>If it has no health left, it falls and can no longer be picked.</summary>
    public void OnCharacterDied()
    {
        if (Character?.IsDead() == true)
        {
            figure.HitBox = null;
            DyingAnimation(vanish: false);
        }
    }

    public void InstantDisableObject()
    {
        foreach (var child in Owner.Children.Where(child => child.Active).Reverse())
        {
            child.Active = false;
            disabledGos.Add(child);
        }
    }

    /// <summary>Switches on again what <see cref="InstantDisableObject"/> switched off.</summary>
    public void InstantEnableObject()
    {
        disabledGos.ForEach(static child => child.Active = true);
        disabledGos.Clear();
    }

    public void ClearRoutine()
    {
        currentRoutine?.Stop();
        currentRoutine = null;
    }

    protected override void OnCreate() => Owner.Add(figure);
}
