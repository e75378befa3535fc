/*
 * Keeps three things in step: the stored choice, the battle's automatic play and the look of the
 * button. Choose is the one path that changes them. OnStart sends the stored choice through it,
 * and a press sends the opposite of the system's present state.
 */
using Kelvarns.Game.CardBattle.Deck;

namespace Kelvarns.Game.CardBattle.Hud;

/// <summary>Switches automatic play, which is the player's stored choice for both kinds of battle.</summary>
public sealed class AutoPlayButton : Widget
{
    private readonly AutoPlaySystem autoPlaySystem;
    private readonly Button button;

    public AutoPlayButton(AutoPlaySystem autoPlaySystem)
    {
        this.autoPlaySystem = autoPlaySystem;
        button = Add(new Button("Auto", Toggle, icon: "icon:cycle/steel"));
    }

    /// <summary>
    /// Going through Choose also saves the value again and, if it is on, shows the notification as
    /// the widget starts.
    /// </summary>
    protected override void OnStart() => Choose(PlayerCharacter.Current.isAutoPlay);

    private void Toggle() => Choose(!autoPlaySystem.isAutoPlayEnabled);

    private void Choose(bool isAutoPlay)
    {
        PlayerCharacter.Current.isAutoPlay = isAutoPlay;
        PlayerRepository.UpdateIsAutoPlay();
        if (isAutoPlay)
        {
            Enable();
        }
        else
        {
            Disable();
        }
    }

    private void Enable()
    {
        button.Style = ButtonStyle.Primary;
        autoPlaySystem.EnableAutoPlay();
        NotificationController.Instance.SetNotification("Auto-Battle will be enabled from the next turn.", NotificationType.WARNING);
    }

    private void Disable()
    {
        button.Style = ButtonStyle.Secondary;
        autoPlaySystem.DisableAutoPlay();
    }
}
