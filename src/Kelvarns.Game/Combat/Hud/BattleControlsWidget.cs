using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Hud;

/// <summary>The skill bar: a tile for each card of the main hero, and the description of the one under the pointer.</summary>
public sealed class BattleControlsWidget : Column
{
    private const float SharedCooldown = 1;
    private const float DescribeAfterSeconds = 0.5f;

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
        var hovered = Input.Current.Hovered as BattleSkillWidget;
        if (hovered != described)
        {
            (described, description.Active) = (hovered, false);
            StopRoutines();
            if (hovered is not null)
            {
                description.SetInfo(hovered.currentCardTemplate);
                After(DescribeAfterSeconds, ShowDescription);
            }
        }

        // Whoever presses a tile wants to watch the fight, which the description would hide.
        if (hovered is { IsPressed: true })
        {
            StopRoutines();
            description.Active = false;
        }
    }

    private void ShowDescription() => description.Active = true;
}
