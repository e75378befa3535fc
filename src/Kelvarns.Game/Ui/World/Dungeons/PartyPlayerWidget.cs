namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>A player proposed for the party, who can be rented once.</summary>
public sealed class PartyPlayerWidget : PlayerRow
{
    private readonly ServerPlayer currentServerPlayer;
    private readonly Func<ServerPlayer, bool> onRent;
    private readonly Button rentButton;

    /// <param name="onRent">Answers whether the party took the player.</param>
    public PartyPlayerWidget(ServerPlayer serverPlayer, Func<ServerPlayer, bool> onRent)
        : base(serverPlayer)
    {
        (currentServerPlayer, this.onRent) = (serverPlayer, onRent);
        rentButton = Add(new Button("Rent", RentPlayer).Named($"{nameof(RentPlayer)}:{serverPlayer.characterName}"));
    }

    private void RentPlayer()
    {
        if (onRent(currentServerPlayer))
        {
            (rentButton.Interactable, rentButton.Text, Background) = (false, "Rented", Theme.SelectedCard);
        }
    }
}
