/*
 * Sketches the pictures that the flares and sprays of EffectBook show. Fixed looks are properties,
 * made once; the rest are methods that make a picture per call from a palette, a size or an icon.
 * Whatever varies must go through the look handed to the static lambda, because pictures are
 * compared by their look and not by what the lambda reads elsewhere. Strokes are laid from back to
 * front, and a path that is changed must stay inside the box given before it.
 */
using static Kelvarns.Game.Art.Palettes;

namespace Kelvarns.Game.Art.Effects;

/// <summary>The pictures that battle effects are made of. What flies points to the right.</summary>
internal static class EffectArt
{
    /// <summary>
    /// The tip lies at x = 6, almost on the origin, and the shaft trails to the left. So it is the
    /// tip, not the middle, that arrives where a flight ends.
    /// </summary>
    public static Drawn Arrow { get; } = Drawn.Of(new(-96, -8, 8, 8), Steel, static (s, head) =>
    {
        s.Patch("M-95 0L-40-2.5V2.5Z", SKColors.White.Faded(0.4f));
        s.Band("M-50 0H-6", Sand, 2);
        s.Detail("M-54-5H-45L-39 0L-45 5H-54L-50 0Z", Crimson);
        s.Detail("M-8-4.5L6 0L-8 4.5Z", head);
    });

    /// <summary>
    /// The ice stands on the origin, so a growing scale makes it shoot up from the ground instead
    /// of swelling about its middle.
    /// </summary>
    public static Drawn Icicles { get; } = Drawn.Of(new(-62, -104, 62, 14), Frost, static (s, ice) =>
    {
        s.Shape("M-26 6L-58-40L-40-32L-12 2ZM24 6L58-46L38-36L10 2Z", ice, 1);
        s.Shape("M-22 8L-33-56L-24-72L-4 6ZM6 8L20-58L32-68L24 8Z", ice, 1);
        s.Shape("M-10 10L-10-74L1-100L11-70L10 10Z", ice, 1);
        s.Line("M1-92V4M-24-62L-14 0M27-58L16 2", SKColors.White, 1.2f);
    });

    public static Drawn Thunderbolt { get; } = Drawn.Of(new(-64, -400, 64, 24), Water, static (s, glow) =>
    {
        // One path for all three strokes keeps the glow, the coloured line and the white core on
        // top of one another. The main stroke ends at 0 0, so the bolt strikes the origin; the
        // three later subpaths are branches that start at its bends.
        const string Path = "M18-385L-14-300L16-268L-22-180L14-146L-12-70L8-48L0 0M16-268L44-214L34-180M-22-180L-44-120M-12-70L-34-36";
        s.Halo(Path, glow.Bottom, 20);
        s.Line(Path, glow.Top, 7);
        s.Line(Path, SKColors.White, 3.5f);
    });

    public static Drawn Rock { get; } = Drawn.Of(new(-30, -30, 30, 30), Charcoal, static (s, stone) =>
    {
        s.Shape("M-24-8L-12-24L10-25L25-9L23 13L6 26L-16 21Z", stone);
        s.Line("M-14-12L-2-2L14-12M-2-2L2 14L14 16M-16 10L-2-2", Fire.Top, 2.2f);
    });

    /// <summary>
    /// The shapes before the body have their lower edges covered by it, so they must stay ahead of
    /// it. The wings are a separate picture, which lets them flap while the body keeps its shape.
    /// </summary>
    public static Drawn Dragon { get; } = Drawn.Of(new(-250, -90, 200, 90), Crimson, static (s, hide) =>
    {
        s.Shape("M-200-12L-246-40L-226-8L-244 18Z", Fire);
        s.Shape("M-150 8L-146-10L-130 8L-118-12L-104 4L-90-20L-76-6L-60-32L-46-16L40-22L44-46L60-32L68-58L82-42L96-64L104-40Z", Fire);
        s.Shape("M126-42L84-84L110-36ZM112-30L72-58L104-20Z", Bone);
        s.Shape("M126-12L166 36L158 42L112 4Z", hide.Darker());
        s.Shape(
            "M-215-10C-170 20-120 10-70-14C-30-34 20-20 46-28C72-38 88-52 120-46L146-30L160-26L192 2L184 14L134-6L118 2C90-10 80 26 36 38"
            + "C-10 52-50 30-84 28C-130 34-180 34-215-10Z",
            hide,
            2.5f);
        s.Detail("M112 0C88-8 80 26 36 38C-10 52-50 30-84 28C-40 16-4 36 32 22C70 6 80-22 112 0Z", Sand);
        s.Line("M84-4L92 6M66 8L74 20M44 18L50 32M20 26L22 40M-6 28L-8 41M-32 24L-36 36");
        s.Shape("M-58 2C-30-8-16 18-36 38L-58 52L-54 70L-66 62L-78 70L-74 44L-60 32Z", hide, 2);
        s.Shape("M28 8C44 4 48 18 40 32L34 46L52 58L38 60L36 70L20 48Z", hide, 2);
        s.Detail("M150 1L152 12L158 4ZM166 7L168 18L174 10Z", Bone);
        s.Detail("M130-31L150-20L134-19Z", Holy);
        s.Line("M139-26V-20M177-3l2 2", Theme.Ink, 2.5f);
    });

    /// <summary>
    /// The root is at the origin, so the wing turns and scales about its joint with the body.
    /// </summary>
    public static Drawn Wing { get; } = Drawn.Of(new(-160, -190, 70, 10), Crimson, static (s, hide) =>
    {
        s.Shape("M24 0L44-112L-24-180Q-28-146-92-146Q-78-106-150-84Q-96-56-104-22Q-70-28-56 0Z", Fire.Darker(0.25f), 2.5f);
        s.Band("M42-112L-90-144M42-112L-146-84M42-112L-102-24", hide, 4);
        s.Shape("M10 2L16-56L36-110L-24-180L46-124L62-134L52-108L34-54L34 2Z", hide, 2);
    });

    public static Drawn Light(Palette palette, float radius) => Drawn.Of(Square(radius), (palette, radius), static (s, look) =>
    {
        s.Light(0, 0, look.radius, look.palette.Bottom.Faded(0.85f));
        // The core lies over the wider glow: a radius of 80 gives it 49.6.
        s.Light(0, 0, look.radius * 0.62f, look.palette.Top);
    });

    public static Drawn Crescent(Palette palette) => Drawn.Of(new(-50, -78, 50, 78), palette, static (s, edge) =>
    {
        s.Halo("M-22-60C34-40 34 40-22 60", edge.Bottom.Faded(0.8f), 16);
        s.Patch("M-36-70C50-48 50 48-36 70C18 36 18-36-36-70Z", edge);
        // Shares its outer curve with the patch below but has a shallower inner one. At mid-height
        // the colour spans x = 4.5 to 28.5 and the white 19.5 to 28.5, which leaves a bright
        // leading edge.
        s.Patch("M-36-70C50-48 50 48-36 70C38 42 38-42-36-70Z", SKColors.White);
    });

    public static Drawn Impact(Palette palette) => Drawn.Of(Square(52), palette, static (s, rays) =>
    {
        s.Light(0, 0, 50, rays.Bottom.Faded(0.7f));
        s.Patch("M0-48L7-14L30-32L15-6L50-2L15 7L32 34L5 15L-3 46L-8 14L-34 28L-15 4L-48-6L-14-8L-28-34L-5-15Z", rays);
        s.Light(0, 0, 22, SKColors.White);
    });

    /// <summary>
    /// The line runs at radius 62, and the box leaves 14 beyond it for the glow. A flare that grows
    /// to a scale of 2 ends with a ring of radius 124.
    /// </summary>
    public static Drawn Ring(Palette palette) => Drawn.Of(Square(76), palette, static (s, rim) =>
    {
        s.Halo(Sketch.Circle(62), rim.Bottom, 13);
        s.Line(Sketch.Circle(62), rim.Top, 4);
    });

    public static Drawn Sigil(Palette palette) => Drawn.Of(Square(80), palette, static (s, ink) =>
    {
        s.Light(0, 0, 80, ink.Bottom.Faded(0.6f));
        s.Halo(Sketch.Circle(66), ink.Bottom, 12);
        // The corners of the square lie 40 * 1.414 = 56.6 from the middle and those of the diamond
        // 56, so both touch the inner circle. Changing one radius means changing all three.
        s.Line(Sketch.Circle(68) + Sketch.Circle(56) + "M-40-40H40V40H-40ZM0-56L56 0L0 56L-56 0Z", ink.Top, 3);
    });

    public static Drawn Bubble(Palette palette) => Drawn.Of(Square(96), palette, static (s, glass) =>
    {
        s.Patch(Sketch.Circle(84), new Palette(glass.Top.Faded(0.12f), glass.Bottom.Faded(0.4f)));
        s.Halo(Sketch.Circle(84), glass.Bottom, 11);
        s.Line(Sketch.Circle(84), glass.Top, 2.5f);
        // The shine follows an arc of radius 72 about the centre, 12 inside the rim, at the upper
        // right.
        s.Line("M18-70A72 72 0 0 1 66-30", SKColors.White.Faded(0.8f), 5);
    });

    /// <summary>
    /// Three nested patches, 112, 72 and 28 wide at the top, build up towards the middle. Their
    /// foot is near the origin, so scaling leaves the pillar standing where it is.
    /// </summary>
    public static Drawn Pillar(Palette palette) => Drawn.Of(new(-64, -330, 64, 20), palette, static (s, light) =>
    {
        s.Patch("M-56-330H56L48 0Q0 22-48 0Z", new Palette(light.Bottom.Faded(0), light.Bottom.Faded(0.45f)));
        s.Patch("M-36-330H36L32 4Q0 16-32 4Z", new Palette(light.Top.Faded(0), light.Top.Faded(0.3f)));
        s.Patch("M-14-330H14V9H-14Z", new Palette(light.Top.Faded(0), SKColors.White.Faded(0.4f)));
    });

    /// <summary>
    /// The head is centred on the origin and the tail reaches back to x = -92, so turning the
    /// picture to its direction of flight swings the tail behind it.
    /// </summary>
    public static Drawn Comet(Palette palette) => Drawn.Of(new(-96, -34, 34, 34), palette, static (s, fire) =>
    {
        s.Light(0, 0, 34, fire.Bottom);
        s.Patch("M0-16C22-16 22 16 0 16C-18 16-36 14-56 12L-42 6L-92 0L-44-6L-60-13C-36-14-18-16 0-16Z", fire.Bottom.Faded(0.85f));
        s.Patch("M0-11C15-11 15 11 0 11C-14 11-30 4-56 0C-30-4-14-11 0-11Z", fire.Top);
        s.Light(1, 0, 14, SKColors.White);
    });

    /// <summary>
    /// The tip points up and not right, so an aimed style would lay the flame on its side.
    /// </summary>
    public static Drawn Flame(Palette palette) => Drawn.Of(new(-26, -34, 26, 26), palette, static (s, fire) =>
    {
        s.Light(0, 0, 26, fire.Bottom.Faded(0.6f));
        s.Patch("M2-33C3-18 16-12 15 4C14 20-14 20-15 4C-15-4-11-8-9-15L-5-9C-6-18-3-27 2-33Z", fire.Bottom.Mix(fire.Top, 0.2f));
        s.Patch("M1-14C3-5 9-2 8 7C7 16-8 16-8 7C-8-1-1-5 1-14Z", fire.Top);
    });

    public static Drawn Sparkle(Palette palette) => Drawn.Of(Square(16), palette, static (s, light) =>
    {
        s.Light(0, 0, 14, light.Bottom);
        s.Patch("M0-15Q2-2 15 0Q2 2 0 15Q-2 2-15 0Q-2-2 0-15Z", light.Top);
    });

    public static Drawn Shard(Palette palette) =>
        Drawn.Of(new(-16, -4, 16, 4), palette, static (s, light) => s.Patch("M-16 0L6-3.5L16 0L6 3.5Z", light));

    public static Drawn Puff(Palette palette) => Drawn.Of(Square(24), palette, static (s, smoke) => s.Patch(
        "M-14 12C-26 10-24-6-15-7C-16-20 0-23 5-15C16-20 23-8 17-1C26 8 15 19 7 14C1 22-11 20-14 12Z",
        new Palette(smoke.Top.Faded(0.75f), smoke.Bottom.Faded(0.6f))));

    public static Drawn Cross(Palette palette) =>
        Drawn.Of(Square(12), palette, static (s, color) => s.Detail("M-3.5-10H3.5V-3.5H10V3.5H3.5V10H-3.5V3.5H-10V-3.5H-3.5Z", color));

    /// <summary>
    /// It points right, so a particle needs an aimed style for it to show up or down.
    /// </summary>
    public static Drawn Chevron(Palette palette) =>
        Drawn.Of(Square(14), palette, static (s, color) => s.Detail("M-11-12H-1L12 0L-1 12H-11L1 0Z", color));

    /// <summary>
    /// The box takes half the size each way: a size of 56 reaches from -28 to 28.
    /// </summary>
    public static Drawn Sign(Picture icon, float size) =>
        Drawn.Of(Square(size / 2), (icon, size), static (s, look) => s.Picture(look.icon, 0, 0, look.size));

    /// <summary>
    /// Puts the origin in the middle, so the picture turns and grows about its centre. It takes
    /// half the side: 52 gives a box of 104 by 104.
    /// </summary>
    private static SKRect Square(float radius) => new(-radius, -radius, radius, radius);
}
