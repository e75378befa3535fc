using static Kelvarns.Game.State.Templates.Items.EqItemQuality;

namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>An item's upgrade level, in a frame that grows nobler with every second level.</summary>
public sealed class UpgradeBadge : Widget
{
    private static readonly Frame[] Borders = Array.ConvertAll(
        [NORMAL, UNCOMMON, RARE, EPIC, LEGENDARY, ARTIFACT],
        quality => Theme.Pill with { Edge = quality.GetColor(), Radius = 6 });

    private readonly Label upgradeLabelText = new(TextStyle.Overlay);

    public UpgradeBadge() => Add(upgradeLabelText.Pad(4, 0));

    /// <summary>Level 0 hides it.</summary>
    public void Show(int level) =>
        (Active, upgradeLabelText.Text, Background) = (level > 0, $"+{level}", Borders[Math.Min(level / 2, Borders.Length - 1)]);
}
