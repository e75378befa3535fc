/*
 * Builds one row per hero when it starts, and has each row's health bar refreshed from the current
 * player by a repeating timer. The rows are not rebuilt afterwards, so a later change of heroSlots
 * does not show here.
 */
namespace Kelvarns.Game.CardBattle.RunMap.View;

/// <summary>The heroes of the team with their health; the leading one goes on healing between battles.</summary>
public sealed class TeamRoster : Column
{
    private const float RefreshSeconds = 1;

    private static PlayerCharacter Player => PlayerCharacter.Current;

    protected override void OnStart()
    {
        // OfType also drops nulls, so a slot without a template gets no row.
        foreach (var hero in Player.heroSlots.Select(Player.GetHeroTemplate).OfType<HeroTemplate>())
        {
            var health = new ProgressBar(Theme.RedBar);
            var name = new Label(hero.GetHeroDisplayName(), TextStyle.Subheading) { Plain = true };
            Add(new Row { new Image(hero.GetSprite(), Theme.Icon), new Column(gap: 2) { name, health }.Grow() });
            Every(RefreshSeconds, () => ShowHealth(health, hero));
        }
    }

    private static void ShowHealth(ProgressBar bar, HeroTemplate hero)
    {
        var health = Player.GetCurrentHeroHealthState(hero.CharacterId);
        var maximum = Player.GetMaxHeroHealthState(heroId: hero.CharacterId);
        bar.Show(health, maximum);
    }
}
