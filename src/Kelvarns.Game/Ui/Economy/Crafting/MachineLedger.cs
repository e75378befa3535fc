using System.Globalization;

namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>
/// Pays for a machine's start or claim only once the server is known to have carried it out. Until then the payment is noted in
/// the stored settings, so that the machine's next state can settle it even after a lost reply and a restart.
/// </summary>
public sealed class MachineLedger(int machineId)
{
    private const string Start = "start";
    private const string Claim = "claim";

    private static StoredSettings Settings => Stage.Current.Settings;

    private string Key => $"machineOrder.{PlayerCharacter.Current.id}.{machineId}";

    public void NoteStart(int itemId, int fee) => Note(Start, itemId, fee);

    public void NoteClaim(int itemId, int count) => Note(Claim, itemId, count);

    /// <summary>Pays what is noted if the machine shows that it happened, and forgets it either way.</summary>
    /// <param name="runItemId">The item of the machine's run, or none when it is idle.</param>
    public void Settle(int? runItemId)
    {
        if (Settings.GetString(Key).Split(' ') is not [var kind, var item, var number])
        {
            return;
        }

        Settings.Remove(Key);
        var (itemId, amount) = (Read(item), Read(number));
        if (kind == Start && runItemId == itemId)
        {
            // A fee that is settled late may find the purse lighter than it was.
            PlayerEvents.OnRemoveGold(Math.Min(amount, PlayerCharacter.Current.gold));
            Announce("Crafting Machine has been started!");
        }
        else if (kind == Claim && runItemId is null && amount > 0 && EqItem.Find(itemId, amount) is { } made)
        {
            PlayerEvents.OnAddItemToEqItems(made);
            Announce(Texts.Format("Claimed {0}x {1}!", amount, made.GetEqItemName()));
        }
    }

    private static int Read(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static void Announce(string text)
    {
        Sounds.Play("craft");
        NotificationController.Instance.SetNotification(text, NotificationType.SUCCESS);
    }

    private void Note(string kind, int itemId, int amount) => Settings.Set(Key, FormattableString.Invariant($"{kind} {itemId} {amount}"));
}
