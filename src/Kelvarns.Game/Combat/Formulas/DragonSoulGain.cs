using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.State.Rules.Currency;

namespace Kelvarns.Game.Combat.Formulas;

/// <summary>Dragon soul won in battle. It goes to the server when the player continues afterwards, leaves the battle or quits.</summary>
internal static class DragonSoulGain
{
    public const int PerCrit = 3;
    public const int PerDeath = 5;

    public static void Collect(int soul)
    {
        var player = PlayerCharacter.Current;
        player.dragonSoul = Math.Min(player.dragonSoul + soul, AddDragonSoulEvent.MaxDragonSoul);
        BattleSceneController.Instance?.UpdateDragonSoul(animateLabel: true, soul);
    }
}
