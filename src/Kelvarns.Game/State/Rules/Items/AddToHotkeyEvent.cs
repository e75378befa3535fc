/*
 * Tries keys 1 to 3 in order, then syncs and confirms the first free one; if none is free, it only
 * shows an error.
 */
namespace Kelvarns.Game.State.Rules.Items;

/// <summary>Puts an item on the first free hotkey.</summary>
public static class AddToHotkeyEvent
{
    public const int HotkeyCount = 3;

    public static void Exec(int itemId)
    {
        for (var hotkey = 1; hotkey <= HotkeyCount; hotkey++)
        {
            // TryAdd leaves an occupied key untouched and returns false, so the loop moves on.
            if (PlayerCharacter.Current.hotkeys.TryAdd(hotkey, itemId))
            {
                PlayerRepository.UpdateHotkeys();
                NotificationController.Instance.SetNotification("Item has been added to hotkey.", NotificationType.SUCCESS);
                return;
            }
        }

        NotificationController.Instance.SetNotification(
            "Your hotkeys bar is full. Hold any hotkey for 3 seconds to remove assigned item.", NotificationType.ERROR);
    }
}
