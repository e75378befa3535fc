/*
 * Lays out two rows of doors and sends the player on through the one tapped. The constructor
 * builds only the frame; Open reads the catalogue and the player's points, tokens and tier afresh,
 * so the hall shows the state at each opening. Party doors hand their dungeon to the shared
 * preview panel, while the trials open the artifact panel or leave for the card battle's own
 * scene.
 */
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.CardBattle.RunMap;

namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>The dungeon hall, which leads to the party dungeons, the artifact dungeon and the run of card battles.</summary>
public sealed class DungeonPanel : UserInterfacePanel
{
    private const float PrizeTile = 44;

    private readonly Row partyDungeons = new();
    private readonly Row soloDungeons = new();
    private readonly IconValue dungeonPointsText = new(Icons.DungeonPoints);
    /// <summary>
    /// A bare holder, as the token's picture comes from the catalogue and is looked up at each
    /// Open.
    /// </summary>
    private readonly Widget tokens = new();

    public DungeonPanel() => Content = Dialog.Full("Dungeon Hall", new Column(Theme.SmallGap)
    {
        new Row(Theme.LargeGap) { new Label("Party dungeons", TextStyle.Subheading).Grow(), dungeonPointsText, tokens },
        partyDungeons.Grow(),
        new Label("Trials", TextStyle.Subheading) { Margin = new Insets(Top: Theme.SmallGap) },
        soloDungeons.Tall(140),
    });

    public override void Open()
    {
        var catalogue = GameDatabase.Current;
        dungeonPointsText.Label.Text = Texts.Format("Dungeon points: {0}", Player.dungeonPoints);
        tokens.Fill([new IconValue(TokenPicture, Texts.Format("{0} Tokens", Player.GetEqItemQty(ItemIds.Tokens)))]);
        // Forgotten dungeons get no door in this hall.
        partyDungeons.Fill(catalogue.dungeonTemplates.Where(dungeon => !dungeon.isForgottenDungeon).Select(PartyDoor));
        // The artifact door's emblem is null while the player has no current tier, because the
        // whole chain after the question mark is then skipped.
        soloDungeons.Fill(
        [
            Door(
                "Artifact Dungeon",
                "Finish six missions, then face the keeper of an artifact.",
                "Artifact Dungeon",
                Player.GetCurrentArtifactDungeonTier()?.bossTemplate.sprite,
                OpenArtifactDungeon),
            Door("Path of Cards", "Choose your road and fight with your deck, turn by turn.", "Mythrock", "icon:card-draw", OpenRunMap),
        ]);
        base.Open();
    }

    /// <summary>
    /// Falls back on the gold icon when the catalogue lacks the item or the item has no sprite.
    /// DungeonPreviewPanel puts the same picture on its start button.
    /// </summary>
    internal static Picture TokenPicture => GameDatabase.Current.GetItemById(ItemIds.Tokens)?.sprite ?? Icons.Gold;

    private static Tappable PartyDoor(DungeonTemplate dungeon) => new Tappable(() => Hud.GetDungeonPreviewPanel().Open(dungeon))
    {
        new Column(gap: 0)
        {
            // A template may come without a boss; the view then gets null in place of a figure.
            new FigureView(dungeon.bossTemplate is { } boss ? Figure.Of(boss) : null).Grow(),
            new Label(dungeon.name, TextStyle.Heading.OneLine),
            new Label(Texts.Format("Levels {0}-{1}", dungeon.minPlayersLevel, dungeon.maxPlayersLevel), TextStyle.Body.Centered),
        },
        new Column(Theme.SmallGap).Holding(dungeon.artifactRewards.Select(artifact => EqItemWidget.Of(artifact, 0, PrizeTile)))
            .At(Anchor.TopRight),
    }.Named($"Dungeon:{dungeon.name}").On(new FramedPicture(new SceneryPicture(dungeon.sceneName))).Pad(Theme.Gap).Grow();

    /// <summary>
    /// The picture arguments also take text such as "icon:card-draw", which converts to a Picture
    /// on the way in.
    /// </summary>
    private static Tappable Door(string title, string promise, string place, Picture? emblem, Action open) => new Tappable(open)
    {
        new Row
        {
            new Column(gap: 0) { new Label(title, TextStyle.Heading.Left), new Label(promise) }
                .On(Theme.Pill with { Radius = 8 }).Pad(Theme.Gap, 8).Grow().At(Anchor.AcrossBottom),
            new Emblem(emblem, size: 110),
        },
    }.On(new FramedPicture(new SceneryPicture(place), Shade: 0.4f)).Pad(Theme.Gap).Grow();

    private static void OpenArtifactDungeon() => Hud.GetArtifactDungeonPanel().Open();

    private static void OpenRunMap()
    {
        // Clears the screen before the scene changes: the panels, this hall among them, and then
        // the HUD.
        Hud.CloseAllPanels();
        Hud.Hide();
        Transition.LoadLevel(MapScreen.SceneName);
    }
}
