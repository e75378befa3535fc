/*
 * Gives SkillWidget its part in the skill tree: showing a skill's level, upgrading it, and moving
 * it into or out of the player's deck. SetInfo binds the skill and has to come before
 * SetRequiredText, which reads that skill and stores whether its requirements are met. Both the
 * upgrade button and Upgrade depend on that stored answer. Level and deck are read from the
 * current player at each use, and after a change the registered callback tells the tile's owner.
 */
namespace Kelvarns.Game.Combat.Hud;

// The tile as the skill tree uses it.
public sealed partial class SkillWidget
{
    /// <summary>
    /// The refusal text in AddToDeck spells this number out, so the two have to change together.
    /// </summary>
    private const int DeckSize = 3;
    private const string NoRequirement = "---";

    private SkillTemplate currentSkillTemplate = new();
    private bool canUpgrade;
    private Action? onUpgradeCallback;

    private static PlayerCharacter Player => PlayerCharacter.Current;

    private int Level => Player.GetSkillLevel(currentSkillTemplate.id);

    public void SetInfo(SkillTemplate skillTemplate, bool isPreview)
    {
        var id = skillTemplate.id;
        (currentSkillTemplate, Name) = (skillTemplate, $"Skill:{id}");
        (upgradeButton.Name, addToCardDeckButton.Name) = ($"{nameof(Upgrade)}:{id}", $"{nameof(AddToDeck)}:{id}");
        removeFromCardDeckButton.Name = $"{nameof(RemoveFromDeck)}:{id}";
        skillImage.SetInfo(skillTemplate.icon, skillTemplate.quality);
        (skillNameText.Text, skillDescText.Text) = (skillTemplate.name, skillTemplate.description);
        (skillTypeText.Text, passiveBadge.Active) = (skillTemplate.attackType.ToString(), skillTemplate.isPassive);
        // A preview shows no level and does not touch the action buttons, which start out hidden.
        skillLvText.Active = !isPreview;
        if (!isPreview)
        {
            skillLvText.Text = Texts.Format("{0}/{1}", Level, skillTemplate.maxLevel);
            SetCardDeckStatus();
        }
    }

    public void SetRequiredText(string text, bool canDoUpgrade, bool isPreview)
    {
        (canUpgrade, skillRequireText.Text, skillRequireText.Active) = (canDoUpgrade, text, text is not ("" or NoRequirement));
        if (!isPreview)
        {
            (skillRequireText.Color, Alpha) = canUpgrade ? (Theme.Good, 1) : (Theme.Bad, 0.8f);
            // A skill at its top level keeps this button, in the secondary style, while points
            // remain; pressing it then brings the refusal from Upgrade.
            upgradeButton.Active = canUpgrade && Player.skillPoints > 0;
            upgradeButton.Style = Level < currentSkillTemplate.maxLevel ? ButtonStyle.Primary : ButtonStyle.Secondary;
            ShowActions();
        }
    }

    public void SetCardDeckStatus()
    {
        // A passive or unlearned skill gets neither deck button, even if its id is in the deck.
        var isPlayable = !currentSkillTemplate.isPassive && Level > 0;
        var isInDeck = isPlayable && Player.cardDeck.Contains(currentSkillTemplate.id);
        inCardDeckLabel.Active = removeFromCardDeckButton.Active = isInDeck;
        addToCardDeckButton.Active = isPlayable && !isInDeck;
        ShowActions();
    }

    /// <summary>The callback runs after an upgrade or a change of the deck.</summary>
    public void RegisterOnUpgradeCallback(Action cb) => onUpgradeCallback = cb;

    public void Upgrade()
    {
        // The level is taken before the question, so the question and the success message name the
        // same step, such as 2 to 3. Read after LearnSkill, it could already be the new level.
        var (skill, level) = (currentSkillTemplate, Level);
        // The first reason that applies wins: with 0 points and a skill at its top level, only the
        // message about points appears.
        var refusal = Player.skillPoints <= 0 ? "You don't have enough skill points. Level up your hero to unlock skill point."
            : level >= skill.maxLevel ? "You have reached maximum skill level."
            : !canUpgrade ? "You need to unlock required skills first."
            : null;
        if (refusal is not null)
        {
            NotificationController.Instance.SetNotification(refusal, NotificationType.ERROR);
            return;
        }

        var name = Texts.Translate(skill.name);
        var question = Texts.Format("Are you sure to upgrade {0} from level {1} to level {2}?", name, level, level + 1);
        NotificationController.Instance.Confirm(question, () =>
        {
            Player.LearnSkill(skill.id);
            NotificationController.Instance.SetNotification(
                Texts.Format("You have advanced {0} from level {1} to level {2}!", name, level, level + 1), NotificationType.SUCCESS);
            // Redraws the level and the deck buttons, because a first level makes an active skill
            // fit for the deck. The upgrade button changes only through SetRequiredText, which is
            // left to the owner.
            SetInfo(skill, isPreview: false);
            onUpgradeCallback?.Invoke();
        });
    }

    public void AddToDeck()
    {
        // Tested before the size, so adding a skill that is already in a full deck does nothing
        // instead of reporting an error.
        if (Player.cardDeck.Contains(currentSkillTemplate.id))
        {
            return;
        }

        if (Player.cardDeck.Count >= DeckSize)
        {
            NotificationController.Instance.SetNotification("You can place a maximum of 3 cards in a cards deck.", NotificationType.ERROR);
            return;
        }

        Player.cardDeck.Add(currentSkillTemplate.id);
        OnDeckChanged();
    }

    public void RemoveFromDeck()
    {
        // Remove returns false for a skill that is not in the deck, and then nothing is saved or
        // redrawn.
        if (Player.cardDeck.Remove(currentSkillTemplate.id))
        {
            OnDeckChanged();
        }
    }

    private void OnDeckChanged()
    {
        SetCardDeckStatus();
        onUpgradeCallback?.Invoke();
        PlayerRepository.UpdateCardDeck();
        UserInterfaceController.Instance.GetInventoryPanel().RefreshIfActive();
    }

    /// <summary>
    /// The row does not follow its buttons by itself, so this has to run after their Active flags
    /// change.
    /// </summary>
    private void ShowActions() => actions.Active = actions.Children.Any(button => button.Active);
}
