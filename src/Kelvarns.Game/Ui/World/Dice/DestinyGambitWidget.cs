namespace Kelvarns.Game.Ui.World.Dice;

/// <summary>Offers a roll of the die. Its screen calls <see cref="SetVisibility"/> at each render, as gambits share a cool-down.</summary>
public sealed class DestinyGambitWidget : Tappable
{
    public DestinyGambitWidget()
    {
        (Name, Tapped, Active) = (nameof(PlayGambit), PlayGambit, false);
        (Height, Anchor, Background) = (Theme.SmallTile, Anchor.Center, Theme.TileOf(Theme.VioletBar.Top));
        Add(new Row(Theme.SmallGap, Align.Center)
        {
            new Image(Icons.Gambit, Theme.Icon),
            new Column(gap: 0, Align.Center)
            {
                new Label("Rizuvir'u Revere", TextStyle.Subheading),
                new Label("Let the die decide", TextStyle.Caption.OneLine),
            },
        }.Pad(Theme.Gap, 0));
    }

    public DiceRollDifficulty difficulty { get; init; }

    /// <summary>Called once the player has agreed, before the table opens.</summary>
    public Action? OnInitAction { get; set; }

    /// <summary>Called with the outcome, won or lost.</summary>
    public Action<bool>? OnWinAction { get; set; }

    /// <summary>Called when the player leaves the table, with or without a throw.</summary>
    public Action<bool>? OnCloseAction { get; init; }

    public void SetVisibility() => Active = DiceRollController.Instance?.CanRoll() == true;

    private void SetAsHidden() => Active = false;

    private void PlayGambit() => NotificationController.Instance.Confirm(
        "Are you sure to play Rizuvir'u Revere? You can only play once every 30 minutes, no matter which Gambit game you choose.",
        () =>
        {
            OnInitAction?.Invoke();
            DiceRollController.Instance?.OpenTable(difficulty, isWin => OnWinAction?.Invoke(isWin), OnCloseAction);
            // The gambit is spent even if no throw follows, and then the screen has no result to render for.
            SetAsHidden();
        });
}
