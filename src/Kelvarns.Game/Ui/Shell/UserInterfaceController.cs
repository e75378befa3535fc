namespace Kelvarns.Game.Ui.Shell;

/// <summary>The registry of panels and bars.</summary>
public sealed class UserInterfaceController
{
    public static UserInterfaceController Instance => PerRun.Shared<UserInterfaceController>();

    public Pending userInterfaceTopBar { get; } = new(); // SEAM

    public Pending GetInventoryPanel() => new(); // SEAM

    public Pending GetQuestRewardsPopup() => new(); // SEAM

    public void UpdateTopBar() { } // SEAM

    public void UpdateElixirsBar() { } // SEAM

    public void SpawnLevelUpEffect() { } // SEAM

    // SEAM: what the rules call on the panels; it goes when they exist.
    public sealed class Pending
    {
        public void Open() { }

        public void OpenSkillTree() { }

        public void SetInfoAndOpen(TreasureQuest treasureQuest) { }

        public void UpdateDragonSoulBar(int value) { }
    }
}
