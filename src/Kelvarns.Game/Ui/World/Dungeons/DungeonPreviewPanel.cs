/*
 * Prepares a party for one dungeon and takes the price before entering. Open stores the template,
 * draws what is known and sends two requests; the players they ask for are drawn through
 * RenderPartyPropositions and RenderTop5. Each proposed player's widget calls TryRent, which adds
 * to rentPlayers and redraws the seats and both costs. Everything about price and party is derived
 * from rentPlayers, so a change to that list must be followed by RenderCurrentPartyList.
 * PlayDungeon asks, charges the tokens and hands the template and the party to DungeonController.
 */
namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>A party dungeon: its artifacts, its top five, the players to rent and the price in tokens.</summary>
public sealed class DungeonPreviewPanel : UserInterfacePanel
{
    private const int BaseCost = 10;
    private const int RentCost = 5;
    private const int MostRented = 2;
    /// <summary>
    /// Used twice: as the number asked of the server and as the limit on the rows drawn.
    /// </summary>
    private const int Proposals = 5;
    private const int TopPlayers = 5;

    private readonly Dialog dialog;
    private readonly Lair lair = new();
    private readonly ItemTiles artifactLootContainer = new(Theme.SmallTile, Align.End);
    private readonly Column powerGamerWidgets = new(gap: 4);
    private readonly Column partyPlayerWidgets = new(gap: 4);
    private readonly Row currentPartyPlayerWidgets = new(Theme.SmallGap);
    private readonly Label rentPlayersCostText = new(TextStyle.Value);
    private readonly Label dungeonCostButtonText = new(TextStyle.Value) { Color = ButtonStyle.Primary.TextColor };
    private readonly Image token = new(size: Theme.SmallIcon);
    /// <summary>
    /// An empty template stands here until Open(DungeonTemplate) sets the real one, so the panel
    /// must be opened through that overload.
    /// </summary>
    private DungeonTemplate dungeonTemplate = new();
    private List<ServerPlayer> rentPlayers = [];

    public DungeonPreviewPanel()
    {
        var refreshButton = new Tappable(RefreshPartyProposition) { new Image("icon:cycle") }.Sized(Theme.SmallIcon);
        var startButton = new Tappable(PlayDungeon)
        {
            new Row(Theme.SmallGap, Align.Center)
            {
                new Label("Start", TextStyle.Button) { Color = ButtonStyle.Primary.TextColor }, token, dungeonCostButtonText,
            },
        };
        // The title starts empty, and the dialog is kept in a field so that RenderTitle can set it
        // for each dungeon.
        Content = dialog = Dialog.Full("", new Column(gap: 8)
        {
            new Row
            {
                new Column(gap: 8) { lair.Grow(), new Row { Heading("Artifacts"), artifactLootContainer.Grow(2) } }.Wide(300),
                new Column(Theme.SmallGap) { new Row { Heading("Players to rent"), refreshButton }, partyPlayerWidgets }.Grow(1.15f),
                new Column(Theme.SmallGap) { new Row { Heading("Top 5") }.Tall(Theme.SmallIcon), powerGamerWidgets }.Grow(),
            }.Grow(),
            new Row { Heading("Your party"), new Label("Rent cost:", TextStyle.Caption.OneLine), rentPlayersCostText },
            new Row { currentPartyPlayerWidgets.Grow(), startButton.On(ButtonStyle.Primary.Frame).Sized(190, Theme.SmallTile) },
        });
    }

    public void Open(DungeonTemplate dungeon)
    {
        // Comes first, as the title and the request for players both read the field.
        dungeonTemplate = dungeon;
        RenderTitle();
        artifactLootContainer.Show(dungeon.artifactRewards);
        // An empty list draws five vacant rows, so the names from the last opening do not linger
        // while the request is out.
        RenderTop5([]);
        GetDungeonPartyPlayers();
        GetDungeonTop5();
        Open();
    }

    public void RenderPartyPropositions(List<ServerPlayer> serverPlayers) =>
        partyPlayerWidgets.Fill(serverPlayers.Take(Proposals).Select(player => new PartyPlayerWidget(player, TryRent)));

    /// <summary>
    /// Draws five rows whatever the length of the list. With three players, the fourth and fifth
    /// widgets get null, which PowerGamerWidget has to accept.
    /// </summary>
    public void RenderTop5(List<ServerPlayer> serverPlayers) =>
        powerGamerWidgets.Fill(
            Enumerable.Range(0, TopPlayers).Select(place => new PowerGamerWidget(serverPlayers.ElementAtOrDefault(place))));

    /// <summary>Asks for the five best players, with the loader up until they come.</summary>
    public static void GetDungeonTop5()
    {
        GameController.Instance.ShowGlobalLoader();
        SystemRepository.GetDungeonTop5();
    }

    private static Label Heading(string text) => new Label(text, TextStyle.Subheading).Grow();

    private int GetRentPlayersCost() => RentCost * rentPlayers.Count;

    /// <summary>
    /// The price is 10 tokens alone, 15 with one rented player and 20 with two.
    /// </summary>
    private int GetTotalDungeonCost() => BaseCost + GetRentPlayersCost();

    private void RenderTitle()
    {
        dialog.Title.Text = dungeonTemplate.name;
        lair.Show(dungeonTemplate.sceneName, dungeonTemplate.bossTemplate);
    }

    private void GetDungeonPartyPlayers()
    {
        // New proposals start a new party: the seats are emptied and the price falls back to 10
        // before the request goes out.
        rentPlayers = [];
        RenderCurrentPartyList();
        partyPlayerWidgets.Clear();
        GameController.Instance.ShowGlobalLoader();

        // The server compares experience, not levels.
        SystemRepository.GetDungeonPartyPlayers(
            (int)ExpCalculator.ExpToNextLevel(dungeonTemplate.minPlayersLevel),
            (int)ExpCalculator.ExpToNextLevel(dungeonTemplate.maxPlayersLevel),
            Proposals);
    }

    private void RenderCurrentPartyList()
    {
        var leader = new PlayerRow(Player.characterName ?? "", Player.characterClass, Player.GetCurrentHeroLevel(), Player.avatarId);
        // Draws a fixed number of seats. With one player rented, the row reads leader, that
        // player, "Empty".
        var rented = Enumerable.Range(0, MostRented)
            .Select(i => i < rentPlayers.Count ? new PlayerRow(rentPlayers[i]) : new PlayerRow("Empty"));
        currentPartyPlayerWidgets.Fill(rented.Prepend(leader).Select(row => row.Grow()));
        RenderDungeonCostTexts();
    }

    private void RenderDungeonCostTexts()
    {
        rentPlayersCostText.Text = Texts.Format("{0} Tokens", GetRentPlayersCost());
        (token.Picture, dungeonCostButtonText.Text) = (DungeonPanel.TokenPicture, Texts.Number(GetTotalDungeonCost()));
    }

    /// <summary>
    /// The result tells the calling widget whether the player was taken on; a refusal changes
    /// neither the party nor the price.
    /// </summary>
    private bool TryRent(ServerPlayer serverPlayer)
    {
        // Equality is enough, because players are added only below, one at a time and after this
        // test.
        if (rentPlayers.Count == MostRented)
        {
            Notifications.SetNotification("Your party is full. You can rent two players at most.", NotificationType.ERROR);
            return false;
        }

        rentPlayers.Add(serverPlayer);
        RenderCurrentPartyList();
        return true;
    }

    /// <summary>
    /// Asks first, because a refresh also drops the players already rented.
    /// </summary>
    private void RefreshPartyProposition() => Notifications.Confirm("Do you want to refresh party proposition?", GetDungeonPartyPlayers);

    private void PlayDungeon()
    {
        // Worked out at the press and held by the lambda, so the sum named in the question is the
        // sum charged.
        var cost = GetTotalDungeonCost();
        Notifications.Confirm(Texts.Format("Are you sure to start Dungeon and pay {0} Tokens?", cost), () =>
        {
            // Charges and tests in one call. On false the dungeon is not entered and the party
            // stays as chosen.
            if (Player.ConsumeTokens(cost))
            {
                DungeonController.Enter(dungeonTemplate, rentPlayers);
            }
        });
    }
}
