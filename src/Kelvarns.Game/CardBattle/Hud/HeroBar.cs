/*
 * Builds a portrait and a health bar for each filled hero slot in the constructor, so later
 * changes to the slots do not appear. SetInfo copies in the player's current health and must be
 * called again when health or the hero on the field changes. OnUpdate asks the change system on
 * each frame whether a switch is possible.
 */
using Kelvarns.Game.CardBattle.Fighters;
using Kelvarns.Game.Combat.Hud;

namespace Kelvarns.Game.CardBattle.Hud;

/// <summary>The team's portraits with their health. It is dimmed, and does not answer, while no switch is possible.</summary>
public sealed class HeroBar : Row
{
    private readonly ChangeHeroSystem changeHeroSystem;
    private readonly List<(int HeroId, ChangeHeroWidget Portrait, ProgressBar Health)> members = [];

    public HeroBar(ChangeHeroSystem changeHeroSystem)
        : base(0)
    {
        this.changeHeroSystem = changeHeroSystem;
        foreach (var heroId in PlayerCharacter.Current.heroSlots.Where(heroId => heroId != 0))
        {
            var (portrait, health) = (new ChangeHeroWidget(changeHeroSystem.ChangeHero), new ProgressBar(Theme.GreenBar, 8));
            members.Add((heroId, portrait, health));
            Add(new Column(2) { portrait, health.Wide(Theme.SmallTile) });
        }
    }

    public void SetInfo(int heroOnFieldId)
    {
        var player = PlayerCharacter.Current;
        foreach (var (heroId, portrait, health) in members)
        {
            var hp = player.GetCurrentHeroHealthState(heroId);
            portrait.SetInfo(heroId, hp, serverPlayer: null);
            portrait.OnContainerCanvasEnabled(heroOnFieldId);
            health.Set(hp, player.GetMaxHeroHealthState(heroId: heroId));
        }
    }

    protected override void OnUpdate()
    {
        Interactable = changeHeroSystem.CanRunChange();
        // Uses the Interactable just set, and scales the step by the frame's time so that the fade
        // does not depend on the frame rate.
        Alpha = Ease.Toward(Alpha, Interactable ? 1 : 0.4f, 4 * Clock.Delta);
    }
}
