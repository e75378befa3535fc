/*
 * Shows a battle point in one of three states, which BattlePoint picks by calling ShowState or
 * ShowCoolDown. Both go through Show, which sets icon, frame, bar and text colour together, so
 * that nothing of the earlier state stays behind. The title, open icon and open frame are chosen
 * once from the kind of point, while the monsters' names are set again at each enabling.
 */
namespace Kelvarns.Game.World.MapObjects;

/// <summary>Says which camp a battle point is, who waits there, and whether it is open, locked or cooling down.</summary>
public sealed class BattlePointPlate : Column
{
    private static readonly Frame Open = Theme.Pill with { Radius = 10, Edge = Theme.Heading, EdgeWidth = 1.8f };
    private static readonly Frame Deadly = Open with { Edge = Theme.RedBar.Top };
    private static readonly Frame Closed = Open with { Edge = Theme.QuietEdge, EdgeWidth = 1.2f };

    private readonly Image stateIcon = new(size: 19);
    private readonly Label title;
    private readonly Label monsterNamesLabel = new(TextStyle.Body.Centered with { Size = 15 });
    private readonly ProgressBar slider = new(Theme.OrangeBar);
    private readonly Picture openIcon;
    private readonly Frame openFrame;

    /// <summary>
    /// The dragon is tested first, so a dragon's point that is also a boss's is titled "Dragon".
    /// </summary>
    public BattlePointPlate(BattlePoint point)
        : base(gap: 2)
    {
        (var text, openIcon, openFrame) = point switch
        {
            { isDragon: true } => ("Dragon", Icons.DragonSoul, Deadly),
            { isBoss: true } => ("Boss", "icon:crowned-skull/blood", Deadly),
            _ => (Texts.Format("Camp {0}", point.battlePointId), Icons.Attack, Open),
        };
        title = new Label(text, TextStyle.Subheading);
        Add(new Row(Theme.SmallGap, Align.Center) { stateIcon, title });
        Add(slider);
        Add(monsterNamesLabel);
        (Padding, MinWidth, MaxWidth) = (new Insets(12, 5, 12, 6), 130, 210);
    }

    /// <summary>
    /// Counts by name and gives each name a line: two enemies named Wolf and one named Bat give "2x
    /// Wolf" and "1x Bat".
    /// </summary>
    public void SetMonsterNamesLabel(IEnumerable<EnemyTemplate> enemies) => monsterNamesLabel.Text = string.Join(
        '\n', enemies.CountBy(enemy => enemy.Name).Select(kind => Texts.Format("{0}x {1}", kind.Value, Texts.Translate(kind.Key))));

    public void ShowState(bool isLocked) => Show(isLocked ? Icons.Locked : openIcon, isOpen: !isLocked, coolsDown: false);

    public void ShowCoolDown(int elapsedSeconds, int totalSeconds)
    {
        Show(Icons.Time, isOpen: false, coolsDown: true);
        slider.Set(elapsedSeconds, totalSeconds);
        // Reads the share that Set has just worked out, so it must come after it: 45 of 180 gives
        // 25%.
        slider.Text = $"{slider.Value * 100:0}%";
    }

    private void Show(Picture icon, bool isOpen, bool coolsDown)
    {
        (stateIcon.Picture, Background, slider.Active) = (icon, isOpen ? openFrame : Closed, coolsDown);
        title.Color = monsterNamesLabel.Color = isOpen ? null : Theme.Muted;
    }
}
