/*
 * Rebuilds its countdown tiles when enabled or refreshed, from the player's map of item id to
 * seconds left. Ids unknown to the database and times of zero or less get no tile.
 */
namespace Kelvarns.Game.Ui.Economy.Bars;

/// <summary>The running elixirs, down the left edge under the hero.</summary>
public sealed class UserInterfaceActiveElixirsBar : Column
{
    public UserInterfaceActiveElixirsBar()
        : base(Theme.SmallGap) => (Anchor, Margin) = (Anchor.TopLeft, new Insets(Left: Theme.Gap, Top: 106));

    public void Refresh() => Fill(PlayerCharacter.Current.elixirs.Select(elixir =>
        GameDatabase.Current.GetItemById(elixir.Key) is { } item && elixir.Value > 0 ? new ActiveElixirWidget(item, elixir.Value) : null)
        .OfType<ActiveElixirWidget>());

    protected override void OnEnable() => Refresh();
}
