/*
 * Pairs an icon with a count; FighterPlate keeps fixed ones for shields and dodge, and adds one
 * for each status name.
 */
namespace Kelvarns.Game.Combat.View;

/// <summary>The icon of a status or a shield, with its count.</summary>
public sealed class BattleStatusWidget : Widget
{
    private static readonly Frame Helpful = Theme.Pill with { Edge = Theme.Bonus };
    private static readonly Frame Harmful = Theme.Pill with { Edge = Theme.RedBar.Top };

    private readonly Image icon;
    private readonly Label countText = new(TextStyle.Overlay) { Plain = true };

    public BattleStatusWidget(Picture? picture = null)
    {
        icon = new Image(picture, 20);
        Background = Theme.Pill;
        Add(new Row(1) { icon, countText.Hidden() }.Pad(4, 2));
    }

    /// <summary>
    /// Stays null on shield icons, so FighterPlate's search by status name passes them over.
    /// </summary>
    public StatusTemplate? currentStatusTemplate { get; private set; }

    public void SetInfo(StatusTemplate statusTemplate, int counter)
    {
        (currentStatusTemplate, icon.Picture) = (statusTemplate, statusTemplate.Sprite);
        Background = statusTemplate.Type == StatusType.BUFF ? Helpful : Harmful;
        SetInfo(counter);
    }

    /// <summary>
    /// At 0 or less only the number hides; the icon stays until the caller switches off the widget.
    /// </summary>
    public void SetInfo(int counter) => (countText.Text, countText.Active) = (counter > 0 ? $"{counter}" : "", counter > 0);
}
