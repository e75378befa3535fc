/*
 * Offers a free heal that needs a confirmation, with the cool-down display and the dialog handled
 * by CooldownPanel.
 */
namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>Refills the current hero's health, once per cool-down.</summary>
public sealed class HealerPanel : CooldownPanel
{
    public HealerPanel()
        : base(ActivityCooldown.Healer, "Healer is ready!") => Content = Describe(
            "Healer",
            "icon:heart-bottle/blood",
            "Eldritch Vitalbane closes every wound of your current hero, and asks nothing but patience.",
            new Button("Heal", Heal, ButtonStyle.Primary));

    private void Heal() => Notifications.Confirm("Will you embrace Eldritch Vitalbane's enigmatic cure?", () =>
    {
        // Health is raised first, so the top bar update that follows has the new value to read.
        Player.SetCurrentHpAsMaxState();
        Hud.UpdateTopBar();
        // The wait starts only here, after the player has agreed, so declining the question costs
        // nothing.
        PlayerRepository.UpdateHealerTime();
        Sounds.Play("heal");
        Notifications.SetNotification("Your vitality is fully replenished.", NotificationType.SUCCESS);
        Close();
    });
}
