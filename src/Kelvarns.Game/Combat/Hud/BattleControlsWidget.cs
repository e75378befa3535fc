using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Hud;

/// <summary>The skill bar: a tile for each card of the main hero, and the description of the one under the pointer.</summary>
public sealed class BattleControlsWidget : Column
{
    private const float SharedCooldown = 1;

    private readonly Row skillWidgetContainer = new(Theme.SmallGap + 2) { Background = Theme.Panel, Padding = 9, Anchor = Anchor.Center };
    private readonly SkillWidget description = new SkillWidget().Wide(380).At(Anchor.Center).Hidden();
    private BattleSkillWidget? described;

    public BattleControlsWidget()
        : base(Theme.SmallGap)
    {
        Add(description);
        Add(skillWidgetContainer);
    }

    public List<BattleSkillWidget> renderedSkills { get; private set; } = [];

    /// <param name="hero">The main hero's fighter; without one the bar is empty.</param>
    public void SetInfo(AICharacter? hero)
    {
        renderedSkills = hero?.Template is HeroTemplate template
            ? BattleDecks.Of(template).ConvertAll(entry => new BattleSkillWidget(entry, hero, this))
            : [];
        skillWidgetContainer.Fill(renderedSkills);
        Active = renderedSkills.Count > 0;
    }

    public void OverlayAllSkillWidgets() => renderedSkills.ForEach(tile => tile.ForceOverlay(SharedCooldown));

    protected override void OnUpdate()
    {
        // The description would hide the fight from a player whose pointer rests on the tile just pressed.
        var hovered = Input.Current.Hovered is BattleSkillWidget { isCooldown: false, Alpha: < 1 } tile ? tile : null;
        if (hovered != described)
        {
            (described, description.Active) = (hovered, hovered is not null);
            if (hovered is not null)
            {
                description.SetInfo(hovered.currentCardTemplate);
            }
        }
    }
}
