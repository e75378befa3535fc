/*
 * Shows a snapshot of the current hero, taken from the player on each Render. The widgets are
 * built once and only their values change, so Render can run as often as needed; the inventory
 * panel calls it on every redraw and also on a timer.
 */
namespace Kelvarns.Game.Ui.Economy.Inventory;

/// <summary>The current hero's portrait, level, health and experience, with the player's gold.</summary>
public sealed class HeroSheet : Row
{
    private readonly Portrait avatar = new(96);
    private readonly Label levelText = new(TextStyle.Subheading with { Size = 18 });
    private readonly IconValue goldText = new(Icons.Gold);
    private readonly Label healthHeading = new(TextStyle.Caption.OneLine) { Plain = true };
    private readonly ProgressBar healthBar = new(Theme.RedBar);
    private readonly ProgressBar expSlider = new(Theme.VioletBar);

    public HeroSheet()
    {
        (Background, Padding) = (Theme.Well, Theme.Gap);
        Add(avatar);
        Add(new Column(gap: 4) { new Row { levelText.Grow(), goldText }, expSlider, healthHeading, healthBar }.Grow());
    }

    public void Render(PlayerCharacter player)
    {
        var (hero, level, exp) = (player.GetHeroTemplate(), player.GetCurrentHeroLevel(), player.GetCurrentHeroExp());
        var (health, maximum) = (player.GetCurrentHeroHealthState(), player.GetMaxHeroHealthState());
        avatar.Picture = hero.GetSprite();
        levelText.Text = Texts.Format("Level {0}", level);
        goldText.Label.Text = Texts.Number(player.gold);
        // The bar's fill is worked out from the experience alone, while the text below sets the
        // same figure against the limit for the hero's level. The cast to long keeps decimals out
        // of that text.
        expSlider.Value = ExpCalculator.GetLevelProgress(exp);
        expSlider.Text = Texts.Format("{0}/{1}", exp, (long)ExpCalculator.ExpToNextLevel(level));
        healthHeading.Text = Texts.Format("{0}'s current health:", hero.GetHeroDisplayName());
        healthBar.Show(health, maximum);
    }
}
