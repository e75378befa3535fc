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

    protected override void OnStart() => ShowChoice();

    private void Toggle()
    {
        PlayerCharacter.Current.isAutoPlay ^= true;
        PlayerRepository.UpdateIsAutoPlay();
        autoPlaySystem.StopRoutines();
        ShowChoice();
    }

    private void ShowChoice()
    {
        button.Style = PlayerCharacter.Current.isAutoPlay ? ButtonStyle.Primary : ButtonStyle.Secondary;
        if (PlayerCharacter.Current.isAutoPlay)
        {
            NotificationController.Instance.SetNotification("Auto-Battle will be enabled from the next turn.", NotificationType.WARNING);
        }
    }
}
