/*
 * Turns a tap, or a call from the auto-play controller, into the cast of one card. The overlay is
 * state as well as picture: while it is active the tile counts as cooling down, and the end of the
 * countdown switches it off. A cast first spends the item, if there is one, then starts the
 * cool-downs across the bar, and hands the card to the hero's battle controller last.
 */
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Hud;

/// <summary>A tile of the skill bar: plays one of the main hero's cards, then cools down.</summary>
public sealed class BattleSkillWidget : Tappable
{
    private readonly Image overlay = new(Frame.Solid(Theme.Night.Faded(0.72f))) { FillMethod = FillMethod.Radial, Active = false };
    private readonly CountdownLabel cooldownText = new(TextStyle.Figure with { Outlined = true }, seconds => Texts.Number((int)seconds));
    private readonly Label countText = new Label(TextStyle.Overlay).At(Anchor.BottomRight, Theme.SmallGap / 2);
    private readonly BattleControlsWidget bar;
    private readonly AICharacter hero;

    /// <summary>The item of which each use spends one.</summary>
    private readonly EqItem? consumable;
    /// <summary>
    /// Full length of the present cool-down, kept as the divisor for the overlay's fill.
    /// </summary>
    private float skillDuration;

    public BattleSkillWidget(CardLibraryEntry entry, AICharacter hero, BattleControlsWidget bar)
    {
        (currentCardTemplate, IsHealItem, this.hero, this.bar) = (entry.Card, entry.IsHealItem(), hero, bar);
        // Stays null for a plain skill and for an item that is not consumed. IsUsedUp is then
        // false and the count stays blank.
        consumable = entry.EqItem is { GameItem.IsConsumable: true } item ? EqItem.Of(item.EqItemId) : null;
        (Name, Tapped, Sound) = ($"{nameof(CastSkill)}:{entry.Card.Name}", CastSkill, null);
        Add(new SkillPicture().With(picture => picture.SetInfo(entry.Card)));
        Add(overlay).Add(cooldownText);
        Add(countText);
        // Ends the cool-down itself, not just its picture, since isCooldown reads this flag;
        // without it the tile would refuse casts from then on.
        cooldownText.Finished = () => overlay.Active = false;
        UpdateCountText();
    }

    public CardTemplate currentCardTemplate { get; }

    public bool IsHealItem { get; }

    public bool isCooldown => overlay.Active;

    public bool IsUsedUp => consumable is not null && PlayerCharacter.Current.GetEqItemQty(consumable.EqItemId) <= 0;

    /// <summary>Does nothing until the hero has landed a base attack on a target in reach.</summary>
    public void CastSkill()
    {
        // These checks come before the item is spent, so a tap refused here costs nothing and
        // starts no cool-down.
        var character = hero.Character;
        if (isCooldown || IsUsedUp || character.IsInCastingState() || !character.WasBaseHitOnCurrentTarget
            || !hero.characterBattleController.CanCastSkillByRange())
        {
            return;
        }

        if (consumable is not null)
        {
            PlayerEvents.OnRemoveItemFromEqItems(consumable);
            // Several tiles may spend the same item, and each reads the player's one quantity, so
            // they are all refreshed.
            bar.renderedSkills.ForEach(tile => tile.UpdateCountText());
        }

        // This reaches the pressed tile too, and the next call replaces its shared second with the
        // card's own duration. After a card of 8 seconds, the other ready tiles wait 1 second and
        // this one waits 8.
        bar.OverlayAllSkillWidgets();
        ActivateOverlay(currentCardTemplate.Duration);
        this.Pulse();
        hero.characterBattleController.CastSkill(currentCardTemplate, breakRules: false);
    }

    /// <summary>A tile that is already cooling down keeps its own count.</summary>
    public void ForceOverlay(float duration)
    {
        if (!isCooldown)
        {
            ActivateOverlay(duration);
        }
    }

    /// <summary>
    /// With 6 of 8 seconds left the overlay covers 0.75 of the tile. The check avoids dividing by 0
    /// before the first cool-down.
    /// </summary>
    protected override void OnUpdate() => overlay.FillAmount = skillDuration > 0 ? cooldownText.SecondsLeft / skillDuration : 0;

    private void ActivateOverlay(float duration)
    {
        (skillDuration, overlay.Active) = (duration, true);
        cooldownText.StartTimer(duration);
    }

    private void UpdateCountText()
    {
        countText.Text = consumable is null ? "" : Texts.Number(PlayerCharacter.Current.GetEqItemQty(consumable.EqItemId));
        Tint = IsUsedUp ? Theme.Dimmed : null;
    }
}
