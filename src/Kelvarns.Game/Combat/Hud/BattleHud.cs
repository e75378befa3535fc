/*
 * Lays out the battle's interface once and refills it for each battle. The constructor places the
 * parts and hands the battle's Halt and CastDragonSoul to the buttons that trigger them. Open
 * resets the texts, switches the controls on and calls ShowFighters, which rebuilds the portraits
 * and the skill bar from the battle's present fighters. ShowFighters has to run again once those
 * fighters change, because the widgets are made from the lists as they stand at the call.
 */
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Hud;

/// <summary>The interface of a real-time battle: portraits, title and score above, the player's controls below.</summary>
internal sealed class BattleHud : Layer
{
    private readonly Label locationNameText = new(TextStyle.Heading.OneLine);
    private readonly IconValue enemiesText = new("icon:death-skull/bone");
    private readonly Row changeHeroWidgets = new(0);
    private readonly Row enemyHeroWidgets = new(0);
    private readonly LeaveBattleButton leaveButton;
    private readonly Widget controls;
    private readonly Widget title;
    private readonly Widget others;
    private readonly BattleSceneController battle;

    public BattleHud(BattleSceneController battle)
        : base(UiOrder.Scene)
    {
        this.battle = battle;
        Padding = Theme.Gap;
        leaveButton = new LeaveBattleButton { Leaving = battle.Halt, Anchor = Anchor.Top };
        BattleAutoSkillController = new BattleAutoSkillController(battle);
        dragonSoul = new DragonSoulWidget(battle.CastDragonSoul);
        Add(changeHeroWidgets.At(Anchor.TopLeft));
        title = Add(new Column(0) { locationNameText, enemiesText }.On(Theme.Panel).Pad(36, Theme.SmallGap).At(Anchor.Top)
            .With(box => box.Flattened = true));
        others = Add(new Row { enemyHeroWidgets, leaveButton }.At(Anchor.TopRight));
        controls = Add(new Widget
        {
            BattleAutoSkillController.At(Anchor.BottomLeft),
            battleControlsWidget.At(Anchor.Bottom),
            dragonSoul.At(Anchor.BottomRight),
        });
    }

    /// <summary>
    /// Its initializer runs before the constructor body, which already adds it to the controls; its
    /// two neighbours need the battle and so are made in the constructor.
    /// </summary>
    public BattleControlsWidget battleControlsWidget { get; } = new();

    public BattleAutoSkillController BattleAutoSkillController { get; }

    public DragonSoulWidget dragonSoul { get; }

    /// <summary>What it shows over the battle, which a floating label must keep clear of.</summary>
    public IReadOnlyList<Widget> Boxes => [title, changeHeroWidgets, others, BattleAutoSkillController, battleControlsWidget, dragonSoul];

    /// <summary>Readies it for a battle whose fighters are yet to come.</summary>
    public void Open(string title)
    {
        (locationNameText.Text, enemiesText.Label.Text) = (title, "");
        (leaveButton.Active, controls.Active) = (!battle.isDungeon, true);
        // Only the button's look follows the saved choice here. The casting routine starts in the
        // controller's Init, not in this call.
        BattleAutoSkillController.SetButtonSprite();
        ShowFighters();
    }

    public void ShowFighters()
    {
        changeHeroWidgets.Fill(Portraits(battle.players));
        enemyHeroWidgets.Fill(Portraits(battle.enemies));
        battleControlsWidget.SetInfo(battle.playerAICharacter);
        // Has to follow SetInfo, which replaces the tiles: dimming earlier would touch the old
        // ones and leave the new ones bright. They stay at half alpha until UnblockAllSkills.
        BattleAutoSkillController.BlockAllSkills();
    }

    public void ShowScore(int defeated, int total) => enemiesText.Label.Text = Texts.Format("{0}/{1}", defeated, total);

    public void HideControls() => (leaveButton.Active, controls.Active) = (false, false);

    /// <summary>
    /// As an iterator it makes and subscribes the portraits only while Fill walks the result, and a
    /// second walk would make another set. Fighters whose template is not a hero's get no portrait.
    /// </summary>
    private static IEnumerable<ChangeHeroWidget> Portraits(List<AICharacter> side)
    {
        foreach (var fighter in side)
        {
            if (fighter.Template is HeroTemplate hero)
            {
                var portrait = new ChangeHeroWidget();
                portrait.SetInfo(hero.CharacterId, fighter.Character.Hp.Value, fighter.Character.ServerPlayer);
                // SetInfo has already drawn the present health, so a hero who starts at 0 shows
                // the skull at once; the subscription brings the later changes.
                fighter.Character.Hp.OnValueChange += portrait.OnHpChange;
                yield return portrait;
            }
        }
    }
}
