namespace Kelvarns.Game.Combat.Fighters;

/// <summary>A fighter as it is seen, in either kind of battle.</summary>
public sealed class CharacterObject : Component
{
    public void BuffAnimation()
    {
        // SEAM
    }
}
