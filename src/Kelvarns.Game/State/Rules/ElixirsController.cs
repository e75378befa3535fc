namespace Kelvarns.Game.State.Rules;

/// <summary>What the active elixirs give.</summary>
public static class ElixirsController
{
    public static int GetElixirEqBonus(EqBonusType type) => 0; // SEAM
}
