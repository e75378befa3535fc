/*
 * Holds the shared two-colour palettes that the painting code picks from, and derives new ones
 * from them. Some come from Palette.Parse by name and others are spelt out as a top and a bottom
 * colour; either way they are made once and shared. Darker and Matte return a new palette, so
 * using them on a shared one leaves it as it was.
 */
namespace Kelvarns.Game.Art;

/// <summary>The materials that figures and effects are drawn in.</summary>
public static class Palettes
{
    public static Palette Gold { get; } = Palette.Gold;

    public static Palette Steel { get; } = Palette.Parse("steel");

    public static Palette Iron { get; } = Palette.Parse("iron");

    public static Palette Bone { get; } = Palette.Parse("bone");

    public static Palette Sand { get; } = Palette.Parse("sand");

    public static Palette Wood { get; } = Palette.Parse("wood");

    /// <summary>
    /// The top colour comes first, then the bottom one, as alpha, red, green and blue.
    /// </summary>
    public static Palette Leather { get; } = new(0xffb98450, 0xff74482a);

    public static Palette DarkLeather { get; } = new(0xff77523a, 0xff432c20);

    public static Palette Charcoal { get; } = new(0xff565570, 0xff2d2b40);

    public static Palette Crimson { get; } = new(0xffd9484a, 0xff7e1a28);

    public static Palette Fire { get; } = Palette.Parse("fire");

    public static Palette Frost { get; } = Palette.Parse("frost");

    public static Palette Water { get; } = Palette.Parse("water");

    public static Palette Arcane { get; } = Palette.Parse("arcane");

    public static Palette Shadow { get; } = Palette.Parse("shadow");

    public static Palette Nature { get; } = Palette.Parse("nature");

    public static Palette Poison { get; } = Palette.Parse("poison");

    public static Palette Holy { get; } = Palette.Parse("holy");

    /// <summary>
    /// Mixes both colours towards the ink by the same amount, so the shading between top and bottom
    /// survives; larger amounts bring the two closer together.
    /// </summary>
    public static Palette Darker(this Palette palette, float amount = 0.3f) =>
        new(palette.Top.Mix(Theme.Ink, amount), palette.Bottom.Mix(Theme.Ink, amount));

    /// <summary>A colour as cloth, skin or hair, with little gloss.</summary>
    public static Palette Matte(SKColor color) => new(color.Mix(SKColors.White, 0.14f), color.Mix(Theme.Ink, 0.16f));
}
