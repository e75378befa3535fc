/*
 * Builds the form for a new player and turns the choice into a character. A card's Choose button
 * runs CreateClass, which checks the name and asks for confirmation; on consent Create fills in
 * the player's record, hands out the starting weapon, saves and lets GameController go on. The
 * skill tree dialog is a single hidden panel that the cards share, and OpenSkellTree gives it the
 * tree of the class asked about.
 */
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Startup.SignIn;

namespace Kelvarns.Game.Startup.Creation;

/// <summary>Where a new player chooses a name, an avatar and a class.</summary>
public sealed class CreateClassPanel : Widget
{
    private const float FormWidth = 1120;
    private const float FormHeight = 660;

    private readonly TextField class_characterNameInput = new(nameof(class_characterNameInput), "4 to 40 characters");
    /// <summary>
    /// The order of the database's avatars decides their ids, which are what the player's record
    /// stores.
    /// </summary>
    private readonly AvatarsContainerWidget avatarsContainerWidget = new(GameDatabase.Current.avatars.Select(look => look.Portrait()));
    private readonly SkillTreeWidget skillTreeWidget = new();
    private readonly Scrim skillTreePanel;

    public CreateClassPanel()
    {
        Add(FrontDoor.Backdrop());
        Add(new Dialog("Create your hero", FormWidth, FormHeight)
        {
            new Column(gap: 16)
            {
                new Row(Theme.LargeGap)
                {
                    new Section("Character name") { new Widget { class_characterNameInput }.Tall(Theme.SmallTile) }.Grow(),
                    new Section("Avatar") { avatarsContainerWidget },
                },
                new Row(gap: 16).Holding(ClassChoice.All.Select(ClassCard)).Grow(),
            },
        });
        var preview = new Dialog("Skill tree", FormWidth, FormHeight) { skillTreeWidget };
        preview.OnClose = CloseSkillTree;
        skillTreePanel = Add(new Scrim { preview }.Hidden());
    }

    /// <summary>
    /// Changes nothing in the player's record; that waits until the confirmation calls Create.
    /// </summary>
    public void CreateClass(ClassChoice choice)
    {
        if (InputRules.AllowCharacterName(class_characterNameInput.Text))
        {
            NotificationController.Instance.Confirm("Are you sure to select this character class?", () => Create(choice));
        }
    }

    public void OpenSkellTree(ClassChoice choice)
    {
        // The one widget serves every class, so its template is replaced each time before the
        // panel is shown.
        skillTreeWidget.previewSkillTreeTemplate = GameDatabase.Current.GetSkillTreeTemplate(choice.Type);
        skillTreePanel.Active = true;
    }

    public void CloseSkillTree() => skillTreePanel.Active = false;

    protected override void OnEnable() => class_characterNameInput.Focus();

    /// <summary>
    /// The choice's key sets the buttons of the three cards apart by name, as in
    /// CreateClass:sniper.
    /// </summary>
    private Column ClassCard(ClassChoice choice) => new Column
    {
        new Row(Theme.Gap, Align.Center)
        {
            new Image(GameDatabase.Current.GetClassBadge(choice.Type), Theme.Icon),
            new Label(choice.Title, TextStyle.Title),
        },
        new FigureView(Outfit.OfClass(choice.Type)).Pad(new Insets(Top: Theme.Gap)).Grow(),
        new Label(choice.Description, TextStyle.Body.Centered).Tall(48),
        new Row
        {
            new Button("Skill tree", () => OpenSkellTree(choice)).Named($"{nameof(OpenSkellTree)}:{choice.Key}").Grow(),
            new Button("Choose", () => CreateClass(choice), ButtonStyle.Primary).Named($"{nameof(CreateClass)}:{choice.Key}").Grow(),
        },
    }.Pad(16).On(Theme.TileOf(choice.Color)).Grow();

    /// <summary>
    /// Runs only after the confirmation, so it reads the name afresh and repeats the check on it. A
    /// player who already has a class is turned away, which keeps a second confirmation from
    /// handing out another weapon.
    /// </summary>
    private void Create(ClassChoice choice)
    {
        var player = PlayerCharacter.Current;
        var name = class_characterNameInput.Text;
        if (player.characterClass != CharacterClassType.NONE || !InputRules.AllowCharacterName(name))
        {
            return;
        }

        (player.characterName, player.characterClass) = (name, choice.Type);
        // With no avatar selected, as when the database lists none, the id falls back to 1.
        player.avatarId = avatarsContainerWidget.GetSelectedAvatar()?.GetId() ?? 1;

        // Whichever weapon it is, the sword's template decides the slot.
        var weapon = EqItem.Of(ItemIds.StartingWeapon);
        // This makes a difference for the sniper, whose item is the starting bow; the other two
        // classes start with the starting weapon itself.
        weapon.EqItemId = choice.StartingItemId;
        PlayerEvents.OnAddItemToEqItems(weapon);
        PlayerEvents.OnAddItemToEq(weapon);
        PlayerRepository.CreateCharacter();
        // The class is no longer NONE, so InitGame starts the game instead of asking for a class
        // again.
        GameController.Instance.InitGame();
    }
}
