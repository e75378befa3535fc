/*
 * Checks what a tap or drag in the world reaches: a sprite, a widget on a billboard, a panel in
 * front, or the camera itself. The constructor adds a camera that writes the name of each tapped
 * visual to Events. Tests place named sprites, use camera.Project to find where a world point
 * appears, and send the pointer there.
 */
namespace Kelvarns.Engine.Tests.World;

public sealed class PickingTests : StageTest
{
    private readonly Camera camera;

    public PickingTests()
    {
        // The limits let the focus move from -2 to 2 along X and not at all in depth.
        camera = Stage.Scene.Add(new Camera { Pannable = true, Limits = new SKRect(-2, 0, 2, 0) });
        camera.Tapped += visual => Events.Add(visual.Name);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3440, 1440)]
    public void TheNearerOfTwoIsDrawnInFrontAndPicked(int width, int height)
    {
        Stage.Display.Resize(width, height);
        var near = Place("near", new Vector3(3, 0, 0), SKColors.Red);
        Place("far", new Vector3(3, 0, 1), SKColors.Blue);
        // Project gives layout units, while taps and picture pixels need the window's own, hence
        // the scale.
        var pixel = camera.Project(new Vector3(3, 1, 0)) * Stage.Display.PixelScale;

        Tap(pixel);
        using var picture = Paint();
        // This moves the near sprite from depth 0 to 1.5, behind the far one at 1, so the same tap
        // now picks the other. The picture was painted before the move.
        near.Position += new Vector3(0, 0, 1.5f);
        Tap(pixel);

        Assert.Equal(SKColors.Red, picture.GetPixel((int)pixel.X, (int)pixel.Y));
        AssertEvents("near far");
    }

    [Fact]
    public void ANamePlatePicksItsOwnerButAButtonOnItTakesTheTapItself()
    {
        var (plate, button) = (new Label("Healer"), new Button("Go", () => Events.Add("button")));
        Place("healer", Vector3.Zero).Add(new Billboard(new Column { plate, button }) { LocalPosition = new Vector3(0, 5, 0) });
        // The billboard's widgets need a frame of layout before their middles can be read.
        Step();

        Tap(Middle(plate));
        Tap(Middle(button));

        AssertEvents("healer button");
    }

    [Fact]
    public void NothingIsPickedThroughAPanelOrWhileTheCameraRefuses()
    {
        Place("healer", Vector3.Zero);
        var point = camera.Project(Vector3.UnitY);

        var panel = Show(new Scrim());
        Drag(point, point + new Vector2(50, 0));
        Tap(point);
        panel.Destroy();
        camera.AcceptsTaps = () => false;
        Tap(point);

        AssertEvents("");
        Assert.Equal(Vector3.Zero, camera.Focus);
    }

    [Fact]
    public void ADragCarriesTheWorldAlongWithinTheLimitsAndPicksNothing()
    {
        Place("healer", Vector3.Zero);
        var start = camera.Project(Vector3.UnitY);

        Drag(start, start + new Vector2(50, 0));
        Assert.Equal(start + new Vector2(50, 0), camera.Project(Vector3.UnitY));
        // This drag goes far beyond the limits, so the focus stops at -2 and its depth stays 0.
        Drag(start, start + new Vector2(600, 200));

        Assert.Equal(new Vector3(-2, 0, 0), camera.Focus);
        AssertEvents("");
    }

    [Theory]
    [InlineData(30, "healer")]
    [InlineData(31, "")]
    public void APressThatStraysAndReturnsIsATapOnlyIfItStayedClose(float strayed, string tapped)
    {
        Place("healer", Vector3.Zero);
        var start = camera.Project(Vector3.UnitY);

        // The farthest distance during the press decides, not where it ends: 30 is still a tap, 31
        // is not, though both return to the start.
        Stage.Input.PressPointer(start);
        Stage.Input.MovePointer(start + new Vector2(strayed, 0));
        Step();
        Stage.Input.ReleasePointer(start);
        Step();

        AssertEvents(tapped);
    }

    /// <summary>
    /// The default colour is fully transparent, so such a sprite is picked by its hit box and not
    /// by what is seen.
    /// </summary>
    private Sprite Place(string name, Vector3 position, SKColor color = default) => Stage.Scene.Add(
        new Sprite(Frame.Solid(color), 100) { Name = name, Position = position }.With(sprite => sprite.HitBox = sprite.Area));
}
