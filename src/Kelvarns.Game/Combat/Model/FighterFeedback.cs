using Kelvarns.Game.Art.Effects;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Combat.Model;

/// <summary>What effects and formulas show on a fighter, in either kind of battle.</summary>
public static class FighterFeedback
{
    public static Vector3 Position(this RuntimeCharacter fighter) => fighter.Go?.Position ?? Vector3.Zero;

    public static void ShowDamage(this RuntimeCharacter fighter, int damage, LabelColorType color) =>
        fighter.SpawnDamageLabel?.Invoke(damage, fighter.Position(), color);

    /// <summary>Floats a text, translated, over the fighter.</summary>
    public static void ShowLabel(this RuntimeCharacter fighter, string text, LabelColorType color = LabelColorType.NORMAL) =>
        fighter.SpawnEffectLabel?.Invoke(Texts.Translate(text), fighter.Position(), color);

    public static void ShowStatus(this RuntimeCharacter fighter, StatusTemplate status) =>
        fighter.SpawnStatusLabel?.Invoke($"{Texts.Translate(status.Name)}!", status, fighter.Position());

    public static void PlayBuff(this RuntimeCharacter fighter) => fighter.Go?.Get<CharacterObject>()?.BuffAnimation();

    /// <summary>Shows how a blow turned out: a label together with one of the <see cref="BattleEffects"/>.</summary>
    public static void ShowOutcome(this RuntimeCharacter fighter, string text, string effect)
    {
        fighter.ShowLabel(text);
        if (fighter.Go?.Get<CharacterObject>() is { } view)
        {
            BattleEffects.Play(effect, view.Owner);
        }
    }

    public static void ShowCrit(this RuntimeCharacter fighter, int damage)
    {
        fighter.ShowOutcome(Texts.Format("Crit! {0}", damage), "crit");
        fighter.Go?.Get<CharacterObject>()?.Figure.Flinch();
    }

    /// <summary>A label together with the buff animation.</summary>
    public static void ShowBuff(this RuntimeCharacter fighter, string text, LabelColorType color = LabelColorType.NORMAL)
    {
        fighter.ShowLabel(text, color);
        fighter.PlayBuff();
    }

    /// <summary>Heals up to the fighter's maximum; the label shows the whole amount.</summary>
    public static void Heal(this RuntimeCharacter fighter, int amount)
    {
        fighter.Hp.SetValue(Math.Min(fighter.MaxHp, fighter.Hp.Value + amount));
        fighter.ShowLabel(Texts.Format("Heal +{0}!", amount));
    }
}
