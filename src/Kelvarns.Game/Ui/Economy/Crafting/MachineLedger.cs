using System.Globalization;

namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>
/// Remembers a machine's start or claim in the stored settings until it is known whether the server carried it out, so that the
/// machine's next state settles it even after a lost reply and a restart. A start is paid in full before it is sent, and the fee
/// comes back if the start did not happen; a claim's items arrive once the machine is known to be cleared.
/// </summary>
public sealed class MachineLedger(int machineId)
{
    private const string Start = "start";
    private const string Claim = "claim";

    private static StoredSettings Settings => Stage.Current.Settings;

    private string Key => $"machineOrder.{PlayerCharacter.Current.id}.{machineId}";

    /// <summary>Pays the fee of a start that is about to be sent.</summary>
    public void PayStart(int itemId, int totalSeconds, Order fee)
    {
        fee.Pay();
        Note(Start, itemId, totalSeconds, int.CreateSaturating(fee.Total));
    }

    public void NoteClaim(int itemId, int count) => Note(Claim, itemId, 0, count);

    /// <summary>The server has answered the start or the claim: it happened.</summary>
    public void Confirm()
    {
        if (Take() is var (kind, itemId, _, amount))
        {
            Carry(kind, itemId, amount);
        }
    }

    /// <summary>Settles what is noted by the machine's state, and forgets it either way.</summary>
    /// <param name="run">The machine's run, or none when it is idle.</param>
    public void Settle(CraftingMachineState? run)
    {
        if (Take() is not var (kind, itemId, totalSeconds, amount))
        {
            return;
        }

        if (kind == Start && (run?.itemId, run?.totalSeconds) != (itemId, totalSeconds))
        {
            // The run that was paid for is not the one on the machine: the start never took place.
            PlayerEvents.OnAddGold(amount);
        }
        else if (kind == Start || run is null)
        {
            Carry(kind, itemId, amount);
        }
    }

    private static int Read(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static void Carry(string kind, int itemId, int amount)
    {
        if (kind == Start)
        {
            Announce("Crafting Machine has been started!");
        }
        else if (amount > 0 && EqItem.Find(itemId, amount) is { } made)
        {
            PlayerEvents.OnAddItemToEqItems(made);
            Announce(Texts.Format("Claimed {0}x {1}!", amount, made.GetEqItemName()));
        }
    }

    private static void Announce(string text)
    {
        Sounds.Play("craft");
        NotificationController.Instance.SetNotification(text, NotificationType.SUCCESS);
    }

    private (string Kind, int ItemId, int TotalSeconds, int Amount)? Take()
    {
        var noted = Settings.GetString(Key).Split(' ');
        if (noted is [""])
        {
            return null;
        }

        Settings.Remove(Key);
        return noted switch
        {
            [var kind, var item, var seconds, var number] => (kind, Read(item), Read(seconds), Read(number)),

            // A claim noted by an earlier version of the game, which wrote no time.
            [Claim, var item, var number] => (Claim, Read(item), 0, Read(number)),
            _ => null,
        };
    }

    private void Note(string kind, int itemId, int totalSeconds, int amount) =>
        Settings.Set(Key, FormattableString.Invariant($"{kind} {itemId} {totalSeconds} {amount}"));
}
