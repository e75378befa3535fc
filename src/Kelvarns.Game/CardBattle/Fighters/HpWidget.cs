/*
 * Copies a fighter's health, shields and dodge to its plate whenever they change. For health it
 * also runs a trail that marks where the bar stood before a loss, waits, and then shrinks to the
 * present value.
 */
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.CardBattle.Fighters;

/// <summary>Keeps a fighter's health and defences on its plate. Lost health stays on the bar, pale, for a moment.</summary>
public sealed class HpWidget(FighterPlate plate, RuntimeCharacter character) : Component
{
    private const float TrailDelay = 0.5f;
    private const float TrailSeconds = 0.2f;

    private int shownHp;
    private float trail;

    protected override void OnCreate()
    {
        Watch(character.Hp, SetHp);
        Watch(character.Shield, plate.SetShieldWidget);
        Watch(character.ReflectShield, plate.SetReflectShieldWidget);
        Watch(character.Dodge, plate.SetDodge);
    }

    protected override void OnDisable() => SetTrail(0);

    private static void Watch(IntVariable variable, Action<int> show)
    {
        variable.OnValueChange += show;
        // The event reports only later changes, so the present value is shown by hand.
        show(variable.Value);
    }

    private void SetHp(int value)
    {
        // Taken before shownHp changes. Of 100 health, a drop from 80 to 50 starts the trail at
        // 0.8; a second drop to 30 during the delay keeps 0.8 and starts the wait anew.
        var lostFrom = Math.Max(trail, Share(shownHp));
        var isLoss = value < shownHp;
        shownHp = Math.Max(0, value);
        plate.SetHealth(shownHp, character.MaxHp);
        if (isLoss)
        {
            StopRoutines();
            SetTrail(lostFrom);
            // The target is read anew at each step, so healing in the meantime shortens the way.
            After(TrailDelay, () => this.Tween(TrailSeconds, t => SetTrail(float.Lerp(lostFrom, Share(shownHp), t)), Ease.In));
        }
    }

    private float Share(int hp) => (float)hp / Math.Max(1, character.MaxHp);

    private void SetTrail(float share) => plate.SetHealthTrail(trail = share);
}
