namespace Kelvarns.Game.Combat.Fighters;

/// <summary>Drives one fighter of a real-time battle.</summary>
public sealed class CharacterBattleController : Component
{
    public void Death()
    {
        // SEAM
    }
}
