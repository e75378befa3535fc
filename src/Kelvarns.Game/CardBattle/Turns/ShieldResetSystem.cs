using Kelvarns.Game.CardBattle.Fighters;

namespace Kelvarns.Game.CardBattle.Turns;

/// <summary>A shield lasts through the other side's turn and is gone when its bearer's next one begins.</summary>
public sealed class ShieldResetSystem(GameBootstrap battle) : BaseSystem(battle)
{
    private bool blockShieldDisappearOnTurnBegan;

    /// <summary>A hero who has just taken the field keeps what it came with through the next start of a turn.</summary>
    public void BlockShieldDisappearOnTurnBegan() => blockShieldDisappearOnTurnBegan = true;

    public void OnPlayerTurnBegan()
    {
        if (blockShieldDisappearOnTurnBegan)
        {
            blockShieldDisappearOnTurnBegan = false;
            return;
        }

        DropShields(Player);
        Player.Character.Status.SetValue(StatusNames.Strength, 0);
    }

    public void OnEnemyTurnBegan() => Enemies.ForEach(DropShields);

    private static void DropShields(CardFighter fighter)
    {
        fighter.Character.Shield.SetValue(0);
        fighter.Character.ReflectShield.SetValue(0);
    }
}
