/*
 * Paints small stages into bitmaps and checks the pixels, and how often a picture was painted to
 * get them. The pictures at the end of the class are made for this: some log each paint, some have
 * known edges or are translucent, so that a wrong blend or a stale raster shows. Where the display
 * keeps work from frame to frame, a test compares later frames with the first one or with the same
 * shapes painted by hand. CanvasCopy counts the pixel copies made onto a window.
 */
namespace Kelvarns.Engine.Tests.Drawing;

public sealed class PaintingTests : StageTest
{
    [Fact]
    public void APictureIsRasterisedOnceForEachSizeAndIsSharpOnADenseDisplay()
    {
        // The two swatches are equal records, as they hold the same list, so one raster serves
        // both and one event is logged.
        Show(new Row { new Image(new Swatch(Events), 10), new Image(new Swatch(Events), 10) }.At(Anchor.TopLeft, 10.3f));
        Paint().Dispose();
        Paint().Dispose();
        AssertEvents("painted");

        Stage.Display.Resize(2560, 1440);
        Step();
        using var picture = Paint();

        AssertEvents("painted");
        // At double density 10 units are 20 pixels. Both counts must be exactly 800: the offset of
        // 10.3 falls between pixels, and an image not moved to whole ones would have blended edges
        // that are neither red nor background.
        Assert.Equal(2 * 20 * 20, Pixels(picture, color => color == SKColors.Red).Count);
        Assert.Equal(2 * 20 * 20, Pixels(picture, color => color != Theme.Night).Count);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 10, 90, 40, 90)]
    [InlineData(FillMethod.Vertical, 10, 90, 10, 60)]
    [InlineData(FillMethod.Radial, 25, 25, 75, 25)]
    public void AQuarterFilledImageShowsTheRightQuarter(FillMethod method, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        Show(new Image(new Swatch(Events), 100) { FillMethod = method, FillAmount = 0.25f, Anchor = Anchor.TopLeft });

        using var picture = Paint();

        // The quarter is the left 25 columns, the bottom 25 rows, or, for a radial fill, the upper
        // left corner.
        Assert.Equal((SKColors.Red, Theme.Night), (picture.GetPixel(shownX, shownY), picture.GetPixel(hiddenX, hiddenY)));
        // A quarter of 100 × 100 is 2500 pixels; the margin allows for blended edges.
        Assert.InRange(Pixels(picture, color => color == SKColors.Red).Count, 2400, 2600);
    }

    [Fact]
    public void ARadialFillFollowsItsAmount()
    {
        var image = new Image(new Swatch(Events), 100) { FillMethod = FillMethod.Radial, FillAmount = 0.25f, Anchor = Anchor.TopLeft };
        Show(image);
        // This paint comes first so that a raster kept from a quarter would be caught below.
        Paint().Dispose();

        image.FillAmount = 0.75f;
        using var picture = Paint();

        // The radial fill runs anticlockwise from the top: at three quarters it has passed the
        // lower left, and only the upper right is still empty.
        Assert.Equal((SKColors.Red, Theme.Night), (picture.GetPixel(25, 75), picture.GetPixel(75, 25)));
        Assert.InRange(Pixels(picture, color => color == SKColors.Red).Count, 7400, 7600);
    }

    [Theory]
    [InlineData(0, 1, 110, 130)]
    [InlineData(90, 1, 160, 110)]
    [InlineData(0, 2, 70, 110)]
    public void APictureWithEmptyMarginsIsDrawnInItsPlace(float rotation, float scale, int left, int top)
    {
        Show(new Image(new Dot(), 100) { Rotation = rotation, Scale = new Vector2(scale) }.At(Anchor.TopLeft, 100));

        using var picture = Paint();
        var dot = Pixels(picture, color => color.Red > 128);

        // The dot lies 10 right and 30 down in a picture of 100, which starts at 100. Unturned,
        // that gives 110, 130. A quarter turn clockwise about the centre at 150 takes it to 160,
        // 110, and doubling about the same centre to 70, 110.
        Assert.Equal((new SKPoint(left, top), new SKPoint(left + (10 * scale) - 1, top + (10 * scale) - 1)), (dot[0], dot[^1]));
    }

    [Fact]
    public void ASpriteJustOutOfViewIsPaintedAheadAndOnlyOnce()
    {
        var camera = Stage.Scene.Add(new Camera());
        Stage.Scene.Add(new Sprite(new Swatch(Events), 10) { Position = new Vector3(15, 0, 0) });
        Stage.Scene.Add(new Sprite(new Swatch(Events), 20) { Position = new Vector3(90, 0, 0) });
        Step();
        Paint().Dispose();
        // Painting ahead may end after the frame is done. Moving the camera before it has would
        // let the sprite be painted because it is in view, which is not what is tested.
        Assert.True(SpinWait.SpinUntil(() => Events.Count > 0, TimeSpan.FromSeconds(30)));

        camera.Focus = new Vector3(15, 0, 0);
        using var picture = Paint();

        // One event covers both: the near sprite was not painted again when it came into view, and
        // the far one not at all.
        AssertEvents("painted");
        Assert.Equal(10 * 10, Pixels(picture, color => color == SKColors.Red).Count);
    }

    // The rasters of what flattened widgets hold are kept for the next of them, so two of them paint a shared picture once.
    [Fact]
    public void AFlattenedWidgetLooksAsItsPartsDoAndIsPaintedOnceForEachSize()
    {
        Widget Tree(bool flattened, float left) => new Widget
        {
            new Image(new Swatch(Events), 40).At(Anchor.TopLeft, 10),
            new Label("Flat", TextStyle.Body).At(Anchor.BottomRight, 6),
        }.With(tree => (tree.Width, tree.Height, tree.Background, tree.Flattened) = (120, 80, Theme.Panel, flattened))
            .At(Anchor.TopLeft, new Insets(Left: left, Top: 30));

        var plain = Show(Tree(flattened: false, left: 30));
        using var expected = Paint();
        plain.Parent?.Destroy();
        Show(new Widget { Tree(flattened: true, left: 30), Tree(flattened: true, left: 300) });
        // The unflattened tree painted its swatch too, which must not count.
        Events.Clear();
        using var flat = Paint();
        Paint().Dispose();

        AssertEvents("painted");
        // This area holds only the tree at 30, which ends at 150; the second begins at 300.
        var left = SKRectI.Create(0, 0, 200, 200);
        Assert.DoesNotContain(Within(expected, left).Zip(Within(flat, left)), pair => Distance(pair.First, pair.Second) > 3);

        Stage.Display.Resize(2560, 1440);
        Step();
        Paint().Dispose();
        AssertEvents("painted");

        static IEnumerable<SKColor> Within(SKBitmap picture, SKRectI area) =>
            Enumerable.Range(area.Top, area.Height).SelectMany(y => Enumerable.Range(area.Left, area.Width).Select(x => picture.GetPixel(x, y)));

    }

    // What a flattened widget holds may change while it is shown, and a hovered or enlarged one looks as it would unflattened.
    [Theory]
    [InlineData("text")]
    [InlineData("colour")]
    [InlineData("picture")]
    [InlineData("hidden")]
    [InlineData("background")]
    [InlineData("moved")]
    [InlineData("bar")]
    [InlineData("hovered")]
    [InlineData("hovered part")]
    [InlineData("enlarged")]
    public void AFlattenedWidgetShowsEachChangeOfWhatItHolds(string change)
    {
        using var plain = Changed(flattened: false, out var unchanged);
        using var flat = Changed(flattened: true, out _);

        // The change must show without flattening, or two pictures that both missed it would pass
        // as equal.
        Assert.Contains(unchanged.Pixels.Zip(plain.Pixels), pair => Distance(pair.First, pair.Second) > 3);
        Assert.DoesNotContain(plain.Pixels.Zip(flat.Pixels), pair => Distance(pair.First, pair.Second) > 3);
        unchanged.Dispose();

        SKBitmap Changed(bool flattened, out SKBitmap before)
        {
            var (label, image) = (new Label("Flat", TextStyle.Body), new Image(new Swatch(Events), 40));
            var (bar, part) = (new ProgressBar(Theme.GoldBar, 8) { Value = 0.2f }, new Tappable(() => { }) { Background = Theme.Pill });
            var tree = Show(new Tappable(() => { })
            {
                image.At(Anchor.TopLeft, 10), label.At(Anchor.BottomRight, 6), bar.Wide(50).At(Anchor.BottomLeft, 6), part.Sized(24).At(Anchor.TopRight, 6),
            }.With(tree => (tree.Width, tree.Height, tree.Background, tree.Flattened) = (160, 80, Theme.Panel, flattened)).At(Anchor.TopLeft, 30));
            before = Paint();
            Action act = change switch
            {
                "text" => () => label.Text = "Changed",
                "colour" => () => label.Color = SKColors.Red,
                "picture" => () => image.Picture = new Dot(),
                "hidden" => () => image.Active = false,
                "background" => () => tree.Background = Theme.Well,
                "moved" => () => image.Offset = new Vector2(30, 0),
                "bar" => () => bar.Value = 1,
                "enlarged" => () => tree.Scale = new Vector2(1.5f),
                "hovered" => () => Stage.Input.MovePointer(Middle(tree)),
                _ => () => Stage.Input.MovePointer(Middle(part)),
            };
            act();
            // Sixty frames let a change that eases in come to rest, so that both runs are compared
            // at its end.
            for (var frame = 0; frame < 60; frame++)
            {
                Step();
                Paint().Dispose();
            }

            var after = Paint();
            // The tree must be gone before the next call shows its own in the same place.
            tree.Parent?.Destroy();
            Step();
            return after;
        }
    }

    [Fact]
    public void AnOutlinedLabelFollowsItsColourAndTextButNotATint()
    {
        var label = Show(new Label("1", TextStyle.Banner) { Tint = SKColors.Blue });
        Paint().Dispose();

        label.Color = SKColors.Red;
        using var one = Paint();
        label.Text = "111";
        Step();
        using var three = Paint();

        var stroke = Pixels(one, color => color == SKColors.Red).Count;
        // Three strokes should show about three times the red of one. The floor of 1 makes the
        // check fail if neither label has any pure red, as would happen if the blue tint were
        // applied.
        Assert.InRange(Pixels(three, color => color == SKColors.Red).Count, Math.Max(1, 2 * stroke), 4 * stroke);
    }

    [Fact]
    public void AStillBackdropKeptAsOnePictureLooksAsItDidWhenDrawnAndFollowsTheView()
    {
        var camera = Stage.Scene.Add(new Camera());
        Stage.Scene.Add(new Sprite(new Band(SKColors.Blue), 900, 500) { Layer = WorldLayer.Backdrop });
        Stage.Scene.Add(new Sprite(new Band(SKColors.Red.WithAlpha(120)), 500, 300) { Layer = WorldLayer.Backdrop, Order = 1 });
        Stage.Scene.Add(new Sprite(new Band(SKColors.Lime.WithAlpha(90)), 100) { Position = new Vector3(1.3f, 0, 0) });
        Step();
        // The first frame is the reference; the backdrop is kept as one picture only in later
        // ones, and the same holds after the camera moves.
        using var drawn = Paint();

        using var kept = Paint();
        using var keptAgain = Paint();
        camera.Focus = new Vector3(0.5f, 0, 0);
        using var moved = Paint();
        using var movedAndKept = Paint();
        using var movedAndKeptAgain = Paint();

        Assert.Equal(drawn.Pixels, kept.Pixels);
        Assert.Equal(drawn.Pixels, keptAgain.Pixels);
        // Guards the two checks below, which frames that ignored the move altogether would also
        // pass.
        Assert.NotEqual(drawn.Pixels, moved.Pixels);
        Assert.Equal(moved.Pixels, movedAndKept.Pixels);
        Assert.Equal(moved.Pixels, movedAndKeptAgain.Pixels);
    }

    // The driver works on each part while the next is recorded, unless an opaque panel is laid over them: the driver leaves out
    // what such a panel covers only within one batch.
    [Fact]
    public void TheBackdropAndTheWorldAreHandedToTheDriverAsTheyAreDoneUnlessAPanelHidesThem()
    {
        var handed = 0;
        using var picture = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(picture);
        var label = Show(new Label("Over the world"));
        Stage.Display.Draw(canvas, () => handed++);
        Assert.Equal(0, handed);

        Stage.Scene.Add(new Camera());
        Stage.Scene.Add(new Sprite(new Band(SKColors.Blue), 900, 500) { Layer = WorldLayer.Backdrop });
        Stage.Scene.Add(new Sprite(new Band(SKColors.Lime), 100));
        Step();
        Stage.Display.Draw(canvas, () => handed++);
        // Once after the backdrop and once after the world; the label drawn last needs no call.
        Assert.Equal(2, handed);

        var panel = new Frame(new Palette(SKColors.DarkSlateBlue, SKColors.Black), SKColors.Gold, 14);
        label.Background = panel;
        label.Width = 300;
        label.Height = 200;
        Step();
        Stage.Display.Draw(canvas, () => handed++);
        // The first frame under the panel is not judged; the next one may hand over nothing.
        handed = 0;
        Stage.Display.Draw(canvas, () => handed++);
        Assert.Equal(0, handed);
    }

    // A shake moves the whole picture by whole pixels, and the kept backdrop with it, showing what lies beyond the window. A
    // window that can take the kept backdrop as a copy of its pixels gets it so, and one that refuses it has it drawn.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShakenBackdropIsKeptAndMovedAsAWholeWithWhatStandsOnIt(bool copied)
    {
        var camera = Stage.Scene.Add(new Camera { Shake = new Vector2(6.4f, -3.6f) });
        // Larger than the 1280 by 720 window, so the shake has something to bring in at the edges.
        Stage.Scene.Add(new Sprite(new Fill(SKColors.Blue), 1400, 800) { Layer = WorldLayer.Backdrop, Position = new Vector3(0, -8, 0) });
        Stage.Scene.Add(new Sprite(new Band(SKColors.Red.WithAlpha(120)), 500, 300) { Layer = WorldLayer.Backdrop, Order = 1 });
        Stage.Scene.Add(new Sprite(new Band(SKColors.Lime.WithAlpha(90)), 100) { Position = new Vector3(1.3f, 0, 0) });
        Step();
        using var drawn = Paint();
        using var window = new SKBitmap(drawn.Info);
        using var canvas = new SKCanvas(window);
        var made = new List<CanvasCopy>();
        var copies = copied ? CopiesOnto(canvas, made) : null;
        using var kept = Next();
        camera.Shake = Vector2.Zero;
        using var still = Next();

        Assert.Equal(drawn.Pixels, kept.Pixels);
        Assert.DoesNotContain(Theme.Night, kept.Pixels);
        var inside = Enumerable.Range(6, still.Height - 12).SelectMany(y => Enumerable.Range(6, still.Width - 12).Select(x => new SKPointI(x, y)));
        // The shake of 6.4, -3.6 rounds to 6, -4, so the pixel at x, y without it was at x + 6, y
        // - 4 with it. The rim of 6 is left out because its partners can lie outside the window.
        Assert.Empty(inside.Where(point => still.GetPixel(point.X, point.Y) != drawn.GetPixel(point.X + 6, point.Y - 4)).Take(5));
        // Both frames, shaken and still, came from one copy object, so a move does not make a new
        // one.
        Assert.Equal(copied ? [2] : [], made.Select(copy => copy.Copies));
        if (copied)
        {
            made[0].Refuses = true;
            using var refused = Next();
            Assert.Equal(still.Pixels, refused.Pixels);
        }

        SKBitmap Next()
        {
            // Pixels that the frame fails to cover stay pink and spoil the comparison.
            canvas.Clear(SKColors.HotPink);
            Stage.Display.Draw(canvas, handOver: null, copies);
            return window.Copy();
        }
    }

    // A copy takes the game's thread a while, so a backdrop that an opaque panel hides again is drawn, and the driver leaves out
    // what the panel covers.
    [Fact]
    public void ABackdropUnderAnOpaquePanelIsDrawnRatherThanCopied()
    {
        Stage.Scene.Add(new Camera());
        Stage.Scene.Add(new Sprite(new Band(SKColors.Blue), 900, 500) { Layer = WorldLayer.Backdrop });
        var label = Show(new Label("Over the world") { Width = 300, Height = 200 });
        label.Background = new Frame(new Palette(SKColors.DarkSlateBlue, SKColors.Black), SKColors.Gold, 14);
        Step();
        using var window = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(window);
        var made = new List<CanvasCopy>();
        var copies = CopiesOnto(canvas, made);

        Draw(3);
        // The display asked for one copy but did not use it in three frames.
        Assert.Equal([0], made.Select(copy => copy.Copies));
        label.Background = null;
        Step();
        Draw(2);
        // Of the two frames without the panel one is copied, still from the same object.
        Assert.Equal([1], made.Select(copy => copy.Copies));

        void Draw(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Stage.Display.Draw(canvas, handOver: null, copies);
            }
        }
    }

    // Pictures that last are moved side by side into one image after half a second; turned and scaled ones are filtered
    // there, which must read neither their neighbours nor an edge that they do not have when drawn alone.
    [Fact]
    public void PicturesThatLastLookTheSameWhenTheyAreDrawnFromASharedImage()
    {
        SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow, SKColors.White];
        var many = new Widget();
        for (var i = 0; i < 20; i++)
        {
            Picture picture = i % 2 == 0 ? new Fill(colors[i % 5].WithAlpha((byte)(255 - i))) : new Band(colors[i % 5]);
            // The largest, 49 units at scale 1.65, is about 114 across its diagonal, so at 120
            // apart none overlap however they are turned.
            many.Add(new Image(picture, 30 + i) { Rotation = i * 17, Scale = new Vector2(0.7f + (i * 0.05f)) }
                .At(Anchor.TopLeft, new Insets(Left: 20 + (i % 5 * 120), Top: 20 + (i / 5 * 120))));
        }

        Show(many);
        using var alone = Paint();

        // These frames give the pictures time to move into the shared image, so the reference has
        // to be painted before them.
        for (var frame = 0; frame < 40; frame++)
        {
            Paint().Dispose();
        }

        // Filtering at other coordinates may round the other way.
        using var shared = Paint();
        Assert.DoesNotContain(alone.Pixels.Zip(shared.Pixels), pair => Distance(pair.First, pair.Second) > 1);
    }

    // The panel's opaque inside is drawn without blending and its rim around it, which must give the pixels of blending the whole.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void APanelWithAnOpaqueInsideLooksAsItDoesWhenBlendedWhole(int width, int height)
    {
        Stage.Display.Resize(width, height);
        var (band, panel) = (new Band(SKColors.Red), new Frame(new Palette(SKColors.DarkSlateBlue, SKColors.Black), SKColors.Gold, 14, Shadow: 8));
        Show(new Widget { Background = band, Anchor = Anchor.Fill });
        Show(new Widget { Background = panel, Width = 300, Height = 200 }.At(Anchor.TopLeft, 30.4f), order: 1);

        using var drawn = Paint();
        using var expected = new SKBitmap(drawn.Info);
        using var canvas = new SKCanvas(expected);
        var scale = Stage.Display.PixelScale;
        canvas.Clear(Theme.Night);
        Blend(band, SKPoint.Empty, Stage.Display.Size);
        // The display puts a widget's corner on a whole pixel: 30.4 becomes 30 at scale 1, and
        // 60.8 becomes 61 at scale 2.
        Blend(panel, new SKPoint(MathF.Round(30.4f * scale), MathF.Round(30.4f * scale)), new Vector2(300, 200));

        // Skia blends a layer and an image with slightly different rounding along antialiased edges.
        Assert.DoesNotContain(expected.Pixels.Zip(drawn.Pixels), pair => Distance(pair.First, pair.Second) > 8);

        // Paints into a layer of its own and blends that onto the canvas in one go, which is the
        // plain way that the display's result is measured against.
        void Blend(Picture picture, SKPoint corner, Vector2 size)
        {
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, corner.X, corner.Y));
            canvas.SaveLayer();
            picture.Paint(canvas, new SKSize(size.X, size.Y));
            canvas.Restore();
        }
    }

    // A glow has no edges, so a large one is rasterised coarser and filtered, which must look as it does at full density.
    [Theory]
    [InlineData(400, 100, 100, 25)]
    [InlineData(200, 48, 100, 24)]
    [InlineData(30, 12, 30, 12)]
    public void ALargeGlowIsRasterisedCoarserAndLooksTheSame(int width, int height, int rasterWidth, int rasterHeight)
    {
        var glow = new Glow(SKColors.Orange.WithAlpha(220), Core: 0.2f);
        var sizes = new List<SKSizeI>();
        Show(new Widget { Background = new Sized(glow, sizes), Width = width, Height = height }.At(Anchor.TopLeft, 40));
        // The same glow without the wrapper, to show that noting the sizes does not change the
        // look.
        Show(new Widget { Background = glow, Width = width, Height = height }.At(Anchor.TopLeft, new Insets(Left: 40, Top: 200)));

        using var drawn = Paint();
        using var expected = new SKBitmap(drawn.Info);
        using var canvas = new SKCanvas(expected);
        canvas.Clear(Theme.Night);
        foreach (var top in (int[])[40, 200])
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(40, top));
            canvas.SaveLayer();
            glow.Paint(canvas, new SKSize(width, height));
            canvas.Restore();
        }

        // One paint into one raster: 400 by 100 is cut to a quarter each way, 200 by 48 to a half,
        // and 30 by 12 is left whole.
        Assert.Equal([new SKSizeI(rasterWidth, rasterHeight)], sizes);
        // Filtered from fewer pixels, its faint rim reaches a pixel or two further, by a few levels.
        Assert.DoesNotContain(expected.Pixels.Zip(drawn.Pixels), pair => Distance(pair.First, pair.Second) > 8);
    }

    /// <summary>A window's maker of copies that draw on <paramref name="window"/>, each noted in <paramref name="made"/>.</summary>
    private static Func<SKSizeI, WindowCopy?> CopiesOnto(SKCanvas window, List<CanvasCopy> made) => size =>
    {
        // Each call adds an entry, so the list's length tells how often a copy was asked for.
        made.Add(new CanvasCopy(window, size));
        return made[^1];
    };

    /// <summary>
    /// The largest difference in any one channel, so (200, 10, 0) and (198, 15, 0) are 5 apart
    /// however many others differ.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    /// <summary>A picture as another draws it, noting the raster pixels that it is painted into.</summary>
    private sealed record Sized(Picture Picture, List<SKSizeI> Sizes) : Picture
    {
        /// <summary>
        /// Passed on so that the display treats the wrapper as it would the picture itself; the
        /// noted sizes depend on it.
        /// </summary>
        public override int? PixelsAcross => Picture.PixelsAcross;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The size argument is in the widget's units, whereas the clip bounds are those of the
            // raster in pixels.
            Sizes.Add(canvas.DeviceClipBounds.Size);
            Picture.Paint(canvas, size);
        }
    }

    /// <summary>Translucent towards its edges, so that blending shows.</summary>
    private sealed record Band(SKColor Color) : Picture
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // Rises from clear at the left edge to the full colour at the right; halfway across
            // the alpha is half that of the colour.
            using var shader = SKShader.CreateLinearGradient(new(0, 0), new(size.Width, 0), [Color.WithAlpha(0), Color], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(SKRect.Create(size), paint);
        }
    }

    /// <summary>Painted to its very edges.</summary>
    private sealed record Fill(SKColor Color) : Picture
    {
        /// <summary>
        /// Clearing ignores the size and fills the whole clip, so no edge pixel is left partly
        /// covered.
        /// </summary>
        public override void Paint(SKCanvas canvas, SKSize size) => canvas.Clear(Color);
    }

    private sealed record Dot : Picture
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            // Ignores the size given; the places expected of the dot are worked out from these
            // numbers.
            canvas.DrawRect(10, 30, 10, 10, paint);
        }
    }

    private sealed record Swatch(List<string> Events) : Picture
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Events.Add("painted");
            canvas.Clear(SKColors.Red);
        }
    }

    /// <summary>A window's copy on the processor, which draws what it copies in place of all that the window holds.</summary>
    private sealed class CanvasCopy(SKCanvas window, SKSizeI size) : WindowCopy
    {
        public override SKSurface Surface { get; } = SKSurface.Create(new SKImageInfo(size.Width, size.Height));

        public bool Refuses { get; set; }

        public int Copies { get; private set; }

        public override bool CopyToWindow(SKPointI from)
        {
            if (Refuses)
            {
                // The window is left untouched, so the caller still has to draw the backdrop
                // itself.
                return false;
            }

            // Src replaces the window's pixels instead of blending with them, as a plain copy
            // would.
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            window.Save();
            window.ResetMatrix();
            // The point from lands on the window's corner: 6, 4 draws the surface 6 to the left
            // and 4 up. The matrix is reset because these are pixels.
            Surface.Draw(window, -from.X, -from.Y, paint);
            window.Restore();
            Copies++;
            return true;
        }

        protected override void Dispose(bool disposing) => Surface.Dispose();
    }
}
