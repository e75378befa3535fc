/*
 * Paints the trunk upwards from the hips at (0, 0), so the shoulders lie near y = -47 and hems
 * hang below zero. Torso paints the neck, hands over to one method for the armour's kind, then
 * lays the cloak's collar on top where the cut allows it. Those methods share the Trunk and Hem
 * outlines and the helpers Chest, Belt and Skull, and build up from the back to the front. The
 * figure faces right, so buckles, emblems and openings are centred near x = 4 rather than 0. Skirt
 * is a picture of its own, which lets it move apart from the trunk.
 */
using Kelvarns.Game.Art.Figures.Outfits;
using static Kelvarns.Game.Art.Palettes;

namespace Kelvarns.Game.Art.Figures.Parts;

/// <summary>Draws a hero's trunk in each cut of armour, standing on the hips.</summary>
internal static class TorsoArt
{
    /// <summary>
    /// Voodoo's vest and Plate's breastplate repeat stretches of this outline in their own paths,
    /// so a new shoulder or side curve has to be copied there.
    /// </summary>
    private const string Trunk = "M-16-47C-10-52 10-52 16-47C20-39 17-26 12.5-15L13.5-4H-13.5L-12.5-15C-17-26-19-39-16-47Z";
    /// <summary>
    /// Starts at y = -8, above the trunk's lower edge at -4, so it has to be painted before the
    /// trunk, which then covers the join.
    /// </summary>
    private const string Hem = "M-13.5-8H13.5L18 13Q10 16 4 14L2.5 7L1 14Q-9 16-18 12Z";

    public static void Torso(Sketch s, Attire a)
    {
        // Reaches down to y = -46, a little below the top of the shoulders, so that the cut
        // painted next closes the gap at the collar.
        s.Shape("M-4-58H6V-46H-4Z", a.Skin.Darker(0.18f));
        // Kinds not named here are painted as Plate, which tells Aegis and Solarflare apart
        // itself. A new kind therefore shows up in plate until it gets a line of its own.
        Action<Sketch, Attire> cut = a.Kind switch
        {
            ArmorKind.Bare => Bare,
            ArmorKind.Shirt => Shirt,
            ArmorKind.Leather => Jerkin,
            ArmorKind.Nomad => Nomad,
            ArmorKind.Mail => Mail,
            ArmorKind.Orcish => Orcish,
            ArmorKind.Voodoo => Voodoo,
            ArmorKind.Robe or ArmorKind.Duskcloak => Robe,
            _ => Plate,
        };
        cut(s, a);
        // Orcish has a jagged collar in the same place and Voodoo a necklace across it, which this
        // cloth would cover.
        if (a.Kind is not (ArmorKind.Orcish or ArmorKind.Voodoo))
        {
            s.Shape("M-15-50Q-10-56-4-53Q2-48 8-53Q13-54 15-49Q11-43 4-42Q-8-42-15-50Z", a.Cloak, 1.1f);
            s.Disc(4, -44, 2.4f, Gold);
        }
    }

    /// <summary>The long part of a robe, which swings with the legs.</summary>
    public static void Skirt(Sketch s, Attire a)
    {
        // Every robed kind but Robe itself gets the torn edge.
        var ragged = a.Kind != ArmorKind.Robe;
        // Both outlines share the waist from (-13, -7) to (13, -7), so either one meets the torso
        // in the same way.
        s.Shape(ragged ? "M-13-7H13L23 42L16 37L12 48L5 40L-1 49L-7 40L-14 48L-17 38L-23 43Z" : "M-13-7H13L24 46Q2 54-23 46Z", a.Main);
        s.Line("M-7 2L-12 38M11 4L16 34");
        // The trim follows the smooth hem's curve and would cut across the points of a torn one.
        if (!ragged)
        {
            s.Band("M-21.5 44.5Q2 52 22.5 44.5", a.Trim, 2.6f);
        }

        s.Detail("M-1-6H7L10 33L4.5 39L-1.5 33Z", a.Kind == ArmorKind.Voodoo ? a.Trim.Darker() : a.Main.Darker(0.4f));
        s.Line("M4 18L7 24L4.3 30L1.5 24Z", a.Trim.Top, 1.2f);
    }

    private static void Bare(Sketch s, Attire a)
    {
        s.Shape("M-13.5-8H13.5L15 5L3 9L-15 5Z", Charcoal);
        // Comes after the loincloth's back piece, whose upper edge the trunk hides.
        Chest(s, a);
        s.Band("M12-45L-10-13", Leather, 4);
        s.Detail("M-2-6H9L8 16L3.5 20L-1 16Z", a.Cloak);
        Belt(s, DarkLeather, Gold);
    }

    private static void Shirt(Sketch s, Attire a)
    {
        s.Shape(Hem, a.Main.Darker(0.1f));
        s.Shape(Trunk, a.Main);
        s.Detail("M-1-44H9L4-30Z", a.Skin);
        s.Line("M0-39L7-36M8-39L1-36M-7-14L-9-24M9-14L11-22");
        Belt(s, a.Trim, Iron);
    }

    private static void Jerkin(Sketch s, Attire a)
    {
        s.Shape(Hem, a.Main.Darker(0.18f));
        s.Line("M-7-4L-9 13M10-4L12 13");
        s.Shape(Trunk, a.Main);
        s.Line("M4-42V-12M-14-27Q-4-22 4-27Q11-23 16-28M-12-19Q2-15 13-19");
        s.Band("M13-44L-11-14", DarkLeather, 4.5f);
        s.Disc(6, -35, 1.4f, a.Trim, 0.5f);
        s.Disc(-1, -26.5f, 1.4f, a.Trim, 0.5f);
        Belt(s, DarkLeather, a.Trim);
        s.Detail("M9-7H17V2Q13 5 9 2Z", Leather);
    }

    private static void Nomad(Sketch s, Attire a)
    {
        s.Shape("M-13.5-8H13.5L19 14L4 9L-8 24L-19 16Z", a.Main.Darker(0.1f));
        s.Shape(Trunk, a.Main);
        s.Line("M-15-36Q-2-32 11-16M-14-28Q-5-25 3-15");
        s.Band("M13-44Q5-26-10-16", a.Trim, 5);
        s.Detail("M7-8L16 18L10 16L7 21L3-8Z", a.Trim);
        // A broad sash in the place where other cuts call Belt.
        s.Detail("M-13.5-15Q0-12 13.5-15L14.5-5Q0-2-14.5-5Z", a.Trim);
        s.Disc(5, -9, 3, Gold);
    }

    private static void Mail(Sketch s, Attire a)
    {
        s.Shape(Hem, a.Main.Darker(0.15f));
        s.Shape(Trunk, a.Main);
        // Each piece is a relative curve that dips and ends 4.4 to the right, so six of them make
        // a row 26.4 wide from wherever it starts.
        var rings = string.Concat(Enumerable.Repeat("q2.2 4 4.4 0", 6));
        // Eleven rows, from y = -40 to 10.
        for (var y = -40; y < 12; y += 5)
        {
            // The remainder shifts odd rows by one unit: y = -40 starts at x = -13 and y = -35 at
            // -14, while y = 5 starts at -12, since a remainder takes the sign of y. The invariant
            // culture keeps the minus signs in a form that a path can hold.
            s.Line(FormattableString.Invariant($"M{-13 + (y % 2)} {y}{rings}"), width: 0.8f);
        }

        Belt(s, DarkLeather, a.Trim);
    }

    private static void Plate(Sketch s, Attire a)
    {
        s.Shape("M-4-6H10L9 20L3.5 25L-3 20Z", a.Cloak, 1.2f);
        // Two separate plates, with a gap between them that leaves the cloth beneath in sight.
        s.Shape("M-14-8H-1L-3 12L-19 9ZM7-8H14L19 8L9 12Z", a.Main, 1.3f);
        s.Line("M-16 1L-2 3M8 3L16 0");
        // The darker trunk is what shows as the belly below the breastplate, whose lower edge ends
        // between y = -26 and -19.
        s.Shape(Trunk, a.Main.Darker(0.2f));
        s.Line("M-12-17Q2-13 13-17");
        s.Detail("M-16-47C-10-52 10-52 16-47C21-39 18-30 14-24L4-19L-13-24C-18-30-19-39-16-47Z", a.Main);
        s.Line("M-13-26L4-21L14-26", a.Trim.Bottom, 1.6f);
        s.Patch("M8-40Q14-39 14-32Q11-36 8-36Z", SKColors.White.Faded(0.7f));
        switch (a.Kind)
        {
            case ArmorKind.Aegis:
                s.Detail("M-3-39H11V-32Q10-26 4-23Q-2-26-3-32Z", a.Trim);
                s.Disc(4, -33, 2.6f, Frost);
                break;
            case ArmorKind.Solarflare:
                s.Detail("M4-42L6-36L12-38L9-32L14-29L8-28L8-21L4-26L-1-21L0-28L-6-29L-1-32L-4-38L2-36Z", a.Trim);
                s.Disc(4, -31.5f, 3.2f, Holy);
                break;
            default:
                s.Line("M4-42V-21");
                break;
        }

        Belt(s, DarkLeather, a.Trim);
    }

    private static void Orcish(Sketch s, Attire a)
    {
        s.Shape("M-13.5-8H13.5L19 12L13 8L10 18L4 11L-2 20L-7 10L-13 16L-15 8L-19 11Z", Leather.Darker(0.15f));
        Chest(s, a);
        s.Detail("M-16-42L17-42L15-27L4-19L-14-27Z", a.Main);
        s.Line("M-6-38L-1-26M0-39L5-26M6-39L10-29", Crimson.Top, 1.8f);
        s.Shape("M-17-50L-10-56L-4-51L7-51L12-56L18-48L13-42L9-44L4-39L-2-44L-7-40L-10-45Z", Sand.Darker(0.25f), 1.1f);
        Belt(s, a.Main.Darker(), a.Trim);
        // Sits over the belt's buckle, so it has to come after Belt.
        Skull(s, 4, -9);
    }

    private static void Robe(Sketch s, Attire a)
    {
        // No hem is added, since the robe's lower part is the separate Skirt.
        s.Shape(Trunk, a.Main);
        s.Detail("M-4-46H12L6-12H1Z", a.Main.Darker(0.45f));
        s.Line("M-4-44L1-13M12-44L6.5-13", a.Trim.Top, 1.7f);
        if (a.Kind == ArmorKind.Duskcloak)
        {
            s.Shape("M-16-47L-21-63L-6-53ZM16-47L20-61L8-53Z", a.Main.Darker(0.15f), 1.2f);
            // Both arcs bulge to the left between the same two points, the inner one less, which
            // leaves a crescent.
            s.Patch("M6-37A5 5 0 1 0 8-28A4.5 4.5 0 0 1 6-37Z", a.Trim.Top);
        }

        Belt(s, a.Kind == ArmorKind.Robe ? Leather : Charcoal, a.Trim);
    }

    private static void Voodoo(Sketch s, Attire a)
    {
        Chest(s, a);
        // The two panels leave the middle of the chest open, and their outer edges are those of
        // Trunk.
        s.Shape("M-16-47L-4-52L-2-6H-14L-13-15C-17-26-19-39-16-47ZM16-47L9-52L10-6H14L13-15C17-26 20-39 16-47Z", a.Main, 1.1f);
        s.Line("M-7-49Q3-30 13-49", Bone.Top, 1.4f);
        s.Detail("M-6-44L-7-36L-3-42ZM11-44L13-36L8-42Z", Bone);
        Skull(s, 3.5f, -36);
        Belt(s, Sand.Darker(), a.Trim);
    }

    private static void Chest(Sketch s, Attire a)
    {
        s.Shape(Trunk, a.Skin);
        s.Line("M-11-32Q-3-27 4-32Q10-28 15-33M4-39V-15M-2-23H10M-1-18H9", new SKColor(0x80683020));
    }

    private static void Belt(Sketch s, Palette strap, Palette buckle)
    {
        // Spans the trunk's lower edge and the top of the hem, so it hides the seam when it is
        // painted after both.
        s.Detail("M-13.5-12Q0-10 13.5-12L14.5-5.5Q0-3.5-14.5-5.5Z", strap);
        s.Detail("M0.5-12H7.5V-4H0.5Z", buckle);
    }

    private static void Skull(Sketch s, float x, float y)
    {
        // Save and Restore keep the shift to this skull; without them, whatever the caller paints
        // next would be moved too.
        s.Canvas.Save();
        s.Canvas.Translate(x, y);
        s.Detail("M-5 0C-6-8 6-8 5 0L3 2V5H-3V2Z", Bone);
        // Strokes a tenth of a unit long but 2.4 wide come out as dots for the eyes.
        s.Line("M-2-1v0.1M2-1v0.1", Theme.Ink, 2.4f);
        s.Canvas.Restore();
    }
}
