/*
 * Checks that the shipped places, drawings and map spots are complete, and that landscapes put
 * their props where battles and roads allow. The database comes from a fixture shared by the tests
 * of the class, while each test has its own stage, disposed after it, and works through
 * Stage.Current. Tests of looks paint into a bitmap and examine its pixels; tests of landscapes
 * read the positions of the sprites among their children.
 */
using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.Art.Scenery.Model;
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Tests.Art;

public sealed class SceneryTests(ShippedContent content) : IClassFixture<ShippedContent>, IDisposable
{
    /// <summary>The places whose look the game draws without a catalogue entry: the camp house, two banners and the run map.</summary>
    private static readonly string[] Unlisted = ["Camp House", "Tavern", "Alehouse", "Artifact Dungeon"];

    private readonly BareStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void EveryPlaceHasItsOwnLookAndFillsItsPicture()
    {
        string[] places = [.. OnTheMap, .. Unlisted, .. content.Database.dungeonTemplates.Select(dungeon => dungeon.sceneName).Distinct()];
        Assert.All(places, place => Assert.True(SceneryFiles.Find(place) is not null, $"{place} has no file in content/scenery."));
        // Comparing the sorted lists finds a file no place uses as well as a file two places
        // share, since that one would appear twice.
        Assert.Equal(Stage.Current.Content.List("scenery"), places.Select(SceneryFiles.Find).Order(StringComparer.Ordinal));
        Assert.All(places, place =>
            Assert.DoesNotContain(Paint(400, 130, canvas => new SceneryPicture(place).Paint(canvas, new SKSize(400, 130))), IsSeeThrough));
    }

    /// <summary>
    /// A drawing that loads but paints nothing would leave every pixel transparent and fails here.
    /// </summary>
    [Fact]
    public void EveryDrawingLoadsAndShowsSomething() => Assert.All(Stage.Current.Content.List("art", "*.svg"), file =>
        Assert.Contains(Paint(64, 64, canvas => new ArtPicture(file).Paint(canvas, new SKSize(64, 64))), pixel => pixel.Alpha > 32));

    [Fact]
    public void EveryPlaceOnTheMapHasItsOwnSpot()
    {
        // An unknown name gets a fallback spot, so a place that shares it counts as missing from
        // the map.
        var nowhere = WorldMapSpots.Of("Nowhere");
        Assert.All(OnTheMap, place => Assert.True(WorldMapSpots.Of(place) != nowhere, $"{place} has no spot in art/world-map.json."));
        Assert.Equal(OnTheMap.Length, OnTheMap.Select(WorldMapSpots.Of).Distinct().Count());
    }

    [Theory]
    [InlineData(1280, 720, -1)]
    [InlineData(1001, 563, 1)]
    [InlineData(700, 900, 1)]
    [InlineData(800, 600, -1)]
    [InlineData(1290, 540, 1)]
    public void ALandscapeLeavesNoGapAtTheCamerasLimits(int width, int height, int corner)
    {
        var landscape = new Landscape("Reefside Reliquary", 30) { Ambience = { Active = false } };
        // A focus of 99 either way lies far outside the limits, so the camera ends up at one
        // corner of them, with the shake added on top.
        var camera = new Camera { Limits = landscape.CameraLimits, Focus = new Vector3(corner * 99), Shake = new Vector2(corner * -10, 0) };
        Stage.Current.Display.Resize(width, height);
        Stage.Current.LoadScene("Beach", () => new SceneObject { camera, landscape });
        Stage.Current.Update(0);

        // Night is the colour that shows where the landscape does not reach, so a single such
        // pixel is a gap.
        Assert.DoesNotContain(Theme.Night, Paint(width, height, Stage.Current.Display.Draw));
    }

    [Fact]
    public void PropsKeepOffClearingsAndRoads()
    {
        var clearing = new Clearing(new Vector3(8, 0, -8), 7, 4);
        var landscape = new Landscape("Kingdom", 30, [[new Vector3(-30, 0, 0), new Vector3(30, 0, 0)]], [clearing]);
        var props = landscape.Children.OfType<Sprite>().Select(prop => prop.Position).ToList();

        Assert.NotEmpty(props);
        // The road runs along Z = 0 from X = -30 to 30, and props must stay at least 0.7 from its
        // middle line. Beyond its ends they may stand anywhere outside the clearing.
        Assert.DoesNotContain(props, foot => clearing.Contains(foot) || (Math.Abs(foot.Z) < 0.7f && Math.Abs(foot.X) < 30));
    }

    // The far props are painted with the ground, under everything that stands; a fighter behind one would be drawn in front of it.
    [Theory]
    [InlineData(4.4f)]
    [InlineData(13)]
    public void NoFighterStandsBehindTheFarPropsOfABattle(float halfLength)
    {
        var arena = new Arena(halfLength);
        var landscape = Landscape.ForBattle("Graveyard", arena.HalfWidth);
        var standing = landscape.Children.OfType<Sprite>().Select(prop => prop.Position.Z).ToList();
        // Confining an impossibly large depth gives the farthest point a fighter can reach.
        var farthest = Arena.ToWorld(arena.Confine(new Vector2(0, float.MaxValue))).Z;

        Assert.NotEmpty(standing);
        Assert.All(standing, z => Assert.True(z <= landscape.StillBeyond));
        Assert.True(farthest < landscape.StillBeyond, $"A fighter can stand at {farthest}, beyond {landscape.StillBeyond}.");
    }

    [Fact]
    public void OnlyThePropsBeyondTheStillDepthArePaintedWithTheGround()
    {
        Clearing[] field = [new(new Vector3(0, 0, -4), 6, 5)];
        var all = new Landscape("Graveyard", 18, clearings: field).Children.OfType<Sprite>().Select(prop => prop.Position).ToList();
        // Both landscapes have the same name, size and clearing, so their props fall in the same
        // places. The still depth may only take away those beyond it, without moving or reordering
        // the rest.
        var standing = new Landscape("Graveyard", 18, clearings: field, stillBeyond: 0).Children.OfType<Sprite>().Select(prop => prop.Position);

        // Makes sure there are props beyond the depth at all, or the next comparison would prove
        // nothing.
        Assert.Contains(all, foot => foot.Z > 0);
        Assert.Equal(all.Where(foot => foot.Z <= 0), standing);
    }

    /// <summary>The town and the locations, by the names under which the world map shows them.</summary>
    private string[] OnTheMap => [GameController.TownScene, .. content.Database.worldLocations.Select(location => location.locationName)];

    /// <summary>
    /// Leaves a little room below 255, so a nearly opaque pixel still counts as filled.
    /// </summary>
    private static bool IsSeeThrough(SKColor pixel) => pixel.Alpha < 250;

    /// <summary>
    /// The bitmap is cleared to transparent first, so whatever the action leaves unpainted has an
    /// alpha of 0.
    /// </summary>
    private static SKColor[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap.Pixels;
    }
}
