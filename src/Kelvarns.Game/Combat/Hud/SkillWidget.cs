/*
 * Builds one tile for two uses: describing a card, as the skill bar does, and standing for a skill
 * in the skill tree. The constructor makes the parts once and hides the optional ones; the SetInfo
 * overloads then fill the same labels from a card or from a skill. The buttons are created here,
 * but their handlers and the rules for showing them are with the skill tree's methods.
 */
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Combat.Hud;

/// <summary>Describes a card or a skill. In the skill tree it also upgrades the skill and puts it in the deck.</summary>
public sealed partial class SkillWidget : Column
{
    private readonly SkillPicture skillImage = new();
    private readonly Label skillNameText = new(TextStyle.Subheading);
    private readonly Label skillDescText = new(TextStyle.Body with { Size = 16 });
    private readonly Label skillTypeText = new(TextStyle.Caption.OneLine);
    private readonly Label skillLvText = new Label(TextStyle.Value).Hidden();
    private readonly Label skillRequireText = new Label(TextStyle.Caption).Hidden();
    private readonly Label passiveBadge = new Label("Passive", TextStyle.Caption.OneLine) { Color = Theme.Heading }.Hidden();
    private readonly Label inCardDeckLabel = new Label("In deck", TextStyle.Caption.OneLine) { Color = Theme.Bonus }.Hidden();
    private readonly Button upgradeButton;
    private readonly Button addToCardDeckButton;
    private readonly Button removeFromCardDeckButton;
    private readonly Row actions;

    public SkillWidget()
        : base(Theme.SmallGap)
    {
        (Background, Padding) = (Theme.Card, 10);
        // Made here because the handlers are instance methods, which a field initializer cannot
        // refer to. Hidden at first, the buttons stay out of sight on a tile that only describes
        // cards.
        upgradeButton = new Button("Upgrade", Upgrade, ButtonStyle.Primary).Hidden();
        addToCardDeckButton = new Button("Add to deck", AddToDeck).Hidden();
        removeFromCardDeckButton = new Button("Remove", RemoveFromDeck).Hidden();
        Add(new Row
        {
            skillImage.At(Anchor.Top),
            new Column(2)
            {
                new Row { skillNameText.Grow(), skillLvText },
                new Row { skillTypeText, passiveBadge, inCardDeckLabel },
                skillDescText,
                skillRequireText,
            }.Grow(),
        }.Grow());
        // The row has a flag of its own: showing a button is not enough until ShowActions switches
        // the row on as well.
        actions = Add(new Row(Theme.SmallGap, Align.End) { addToCardDeckButton, removeFromCardDeckButton, upgradeButton }.Hidden());
    }

    /// <summary>
    /// Switches off just the level and the passive badge. The requirement line, the deck label and
    /// the buttons keep their state, which is hidden on a tile that has shown only cards.
    /// </summary>
    public void SetInfo(CardTemplate cardTemplate)
    {
        skillImage.SetInfo(cardTemplate);
        (skillNameText.Text, skillDescText.Text) = (cardTemplate.Name, CardWidget.DescribeOnSkillBar(cardTemplate));
        skillTypeText.Text = cardTemplate.AttackType.ToString();
        (skillLvText.Active, passiveBadge.Active) = (false, false);
    }
}
