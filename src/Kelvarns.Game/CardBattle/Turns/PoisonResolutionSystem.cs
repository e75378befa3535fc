/*
 * Supplies the turn count and the harm for the base class's cycle; the count is separate from the
 * strength, so poison hits equally hard until its last turn.
 */
using Kelvarns.Game.Art.Effects;
using Kelvarns.Game.CardBattle.Fighters;

namespace Kelvarns.Game.CardBattle.Turns;

/// <summary>Poison takes its strength in health, past any shield, on each of its turns.</summary>
public sealed class PoisonResolutionSystem(GameBootstrap battle) : LingeringStatusSystem(battle, StatusNames.Poison)
{
    protected override int TurnsLeft(RuntimeCharacter bearer) => bearer.CurrentPoisonStack;

    protected override void CountDown(RuntimeCharacter bearer) => bearer.CurrentPoisonStack--;

    protected override void Afflict(CardFighter bearer, int strength)
    {
        BattleEffects.Play("poison", bearer);
        bearer.Character.ShowLabel(Texts.Format("Poison -{0}", strength), LabelColorType.POISON);
        // Strength 4 takes Hp from 20 to 16, with no lower limit applied here.
        bearer.Character.Hp.SetValue(bearer.Character.Hp.Value - strength);
    }
}
