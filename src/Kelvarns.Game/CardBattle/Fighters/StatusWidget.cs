using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.CardBattle.Fighters;

/// <summary>Keeps an icon on a fighter's plate for each status that it bears.</summary>
public sealed class StatusWidget(FighterPlate plate, RuntimeCharacter character) : Component
{
    protected override void OnCreate() => character.Status.ValueChangedEvent += OnStatusChanged;

    private void OnStatusChanged(StatusTemplate status, int value)
    {
        if (value > 0)
        {
            // A stun's value is the chance that it had, which says nothing once it has worked.
            plate.InitStatus(status, status.Name == StatusNames.Stun ? character.CurrentStunStack : value);
        }
        else
        {
            plate.DestroyStatus(status);
        }
    }
}
