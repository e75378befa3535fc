using Kelvarns.Game.Startup.SignIn;

namespace Kelvarns.Game.Startup.Creation;

/// <summary>Where a new player chooses a name, an avatar and a class.</summary>
public sealed class CreateClassPanel : Widget
{
    private readonly TextField class_characterNameInput = new(nameof(class_characterNameInput), "4 to 40 characters");
    private readonly AvatarsContainerWidget avatarsContainerWidget = new(GameDatabase.Current.avatars);
    private readonly Widget skillTreeWidget = []; // SEAM: the SkillTreeWidget; OpenSkellTree sets its previewSkillTreeTemplate.
    private readonly Scrim skillTreePanel;

    public CreateClassPanel()
    {
        Add(FrontDoor.Backdrop());
        Add(new Dialog("Create your hero", 1120, 660)
        {
            new Column(gap: 16)
            {
                new Row(Theme.LargeGap)
                {
                    Section("Character name", new Widget { class_characterNameInput }.Tall(Theme.SmallTile)).Grow(),
                    Section("Avatar", avatarsContainerWidget),
                },
                new Row(gap: 16).Holding(ClassChoice.All.Select(ClassCard)).Grow(),
            },
        });
        skillTreePanel = Add(new Scrim { Dialog.Full("Skill tree", skillTreeWidget).With(dialog => dialog.OnClose = CloseSkillTree) }.Hidden());
    }

    public void CreateClass(ClassChoice choice)
    {
        if (InputRules.AllowCharacterName(class_characterNameInput.Text))
        {
            NotificationController.Instance.Confirm("Are you sure to select this character class?", () => Create(choice));
        }
    }

    public void OpenSkellTree(ClassChoice choice)
    {
        skillTreePanel.Active = true;
    }

    public void CloseSkillTree() => skillTreePanel.Active = false;

    protected override void OnEnable() => class_characterNameInput.Focus();

    private static Column Section(string title, Widget body) => new(Theme.SmallGap) { new Label(title, TextStyle.Subheading), body };

    private Column ClassCard(ClassChoice choice) => new Column
    {
        new Row(Theme.Gap, Align.Center) { new Image(GameDatabase.Current.GetClassBadge(choice.Type), 32), new Label(choice.Title, TextStyle.Title) },
        new ClassFigure(choice).Grow(),
        new Label(choice.Description, TextStyle.Body.Centered).Tall(48),
        new Row
        {
            new Button("Skill tree", () => OpenSkellTree(choice)).Named($"{nameof(OpenSkellTree)}:{choice.Key}").Grow(),
            new Button("Choose", () => CreateClass(choice), ButtonStyle.Primary).Named($"{nameof(CreateClass)}:{choice.Key}").Grow(),
        },
    }.Pad(16).On(Theme.TileOf(choice.Look.Cloak)).Grow();

    private void Create(ClassChoice choice)
    {
        var player = PlayerCharacter.Current;
        var name = class_characterNameInput.Text;
        if (player.characterClass != CharacterClassType.NONE || !InputRules.AllowCharacterName(name))
        {
            return;
        }

        (player.characterName, player.characterClass) = (name, choice.Type);
        player.avatarId = avatarsContainerWidget.GetSelectedAvatar()?.avatarId ?? 1;

        // Whichever weapon it is, the sword's template decides the slot.
        var weapon = EqItem.Of(ItemIds.StartingWeapon);
        weapon.EqItemId = choice.StartingItemId;
        PlayerEvents.OnAddItemToEqItems(weapon);
        PlayerEvents.OnAddItemToEq(weapon);
        PlayerRepository.CreateCharacter();
        GameController.Instance.InitGame();
    }
}
