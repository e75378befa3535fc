/*
 * Removes the key's entry and syncs only if there was one to remove.
 */
namespace Kelvarns.Game.State.Rules.Items;

/// <summary>Frees a hotkey.</summary>
public static class RemoveFromHotkeyEvent
{
    public static void Exec(int hotkeyIndex)
    {
        if (PlayerCharacter.Current.hotkeys.Remove(hotkeyIndex))
        {
            PlayerRepository.UpdateHotkeys();
        }
    }
}
