namespace Kelvarns.Game.World;

/// <summary>The player's camp in the town.</summary>
public sealed class CampController : Component
{
    public static CampController? Instance => PerRun.Find<CampController>();

    public void RefreshHero()
    {
        // SEAM
    }

    public void EnterHouse() { } // SEAM

    public void LeaveHouse() { } // SEAM
}
