/*
 * Paints limbs and cloak as vector paths in the joint's own coordinates, with x growing forward
 * and y growing down. The public methods are handed to Drawn.Of by HeroParts and share no state;
 * they choose palettes and extra pieces from the Attire. Later calls cover earlier ones, so a limb
 * is laid down first and its armour, cuffs and trim follow. A shape that reaches farther than
 * before needs a larger box in HeroParts.
 */
using Kelvarns.Game.Art.Figures.Outfits;
using static Kelvarns.Game.Art.Palettes;

namespace Kelvarns.Game.Art.Figures.Parts;

/// <summary>Draws a hero's arms, legs and cloak, each hanging down from its joint.</summary>
internal static class LimbArt
{
    public static void Cloak(Sketch s, Attire a)
    {
        s.Shape("M-12-2C-26 4-33 40-45 86Q-38 93-30 90Q-21 98-11 93Q0 97 12 88L14 2Z", a.Cloak);
        // The shade repeats the lower edge of the cloak's outline from (-30, 90) to (12, 88), so a
        // change to that hem has to be made in both paths.
        s.Patch("M-14 14C-18 40-22 66-30 90Q-21 98-11 93Q0 97 12 88L14 6Z", Theme.Ink.Faded(0.38f));
        s.Line("M-22 22C-27 44-31 64-38 88");
        s.Line("M-43.5 83Q-37 89.5-30 86.5", Gold.Bottom, 1.6f);
    }

    public static void Thigh(Sketch s, Attire a)
    {
        // Nomad and Orcish are settled by kind; all other kinds, plated ones included, wear
        // charcoal under whatever is laid on top.
        var trousers = a.Kind == ArmorKind.Nomad ? a.Trim.Darker() : a.Kind == ArmorKind.Orcish ? DarkLeather : Charcoal;
        s.Shape("M-7.5-2C-7-9 7-9 7.5-2C9 10 7 20 5.5 30C4 36-4 36-5.5 30C-7 20-8.5 10-7.5-2Z", trousers);
        if (a.IsPlated)
        {
            s.Detail("M-5 6H8C8 14 7 20 6 26H-3.5Z", a.Main);
        }
    }

    public static void Shin(Sketch s, Attire a)
    {
        var boot = a.IsPlated ? a.Main : DarkLeather;
        // The sole runs from x = -6 at the heel to 15.5 at the toe, which is why the shin's box
        // reaches farther to the right than the thigh's.
        s.Shape("M-5.5 0H5.5C6 9 4.5 16 4.5 22C8 25 15 26 15.5 32.5H-6C-7 28-5 25-5 21C-7.5 14-7.5 6-5.5 0Z", boot);
        s.Line("M-5.5 31.5H15", Theme.Ink.Faded(0.6f), 2);
        if (a.IsPlated)
        {
            s.Line("M-5 22H4.5M8 25L5 30M2 7V19");
            s.Shape("M-5-2L2-6L8 0L3 7L-5 4Z", a.Trim, 1);
        }
        else
        {
            s.Shape("M-7.5-1L7.5-2.5L6.5 6L-7 7Z", a.Kind == ArmorKind.Orcish ? Bone : Leather, 1);
            s.Band("M-4.5 21.5L4 21", Leather, 2);
        }
    }

    public static void UpperArm(Sketch s, Attire a)
    {
        // The order decides: bare arms win over plate, and plate wins over the kind. Leather takes
        // the cloak's colours here so that its shoulder cap, in the main colours, stands out.
        var sleeve = a.HasBareArms ? a.Skin : a.IsPlated ? Iron.Darker(0.2f) : a.Kind == ArmorKind.Leather ? a.Cloak : a.Main;
        s.Shape("M-6.5-1C-6.5-9 6.5-9 6.5-1C7.5 6 6 14 4.5 21C3 25.5-3 25.5-4.5 21C-6 14-7 6-6.5-1Z", sleeve);
        // Kinds without a case, such as Shirt and Nomad, keep the plain sleeve.
        switch (a.Kind)
        {
            case ArmorKind.Bare:
                s.Band("M-5.5 9H6", Leather, 2.4f);
                break;
            case ArmorKind.Leather or ArmorKind.Mail:
                s.Shape("M-8 7C-11-11 11-11 8 7Q0 3-8 7Z", a.Kind == ArmorKind.Mail ? Leather : a.Main, 1.2f);
                s.Disc(0, -1, 1.3f, a.Trim, 0.5f);
                break;
            case ArmorKind.Orcish:
                // Spikes go down before the pauldron, whose dome then hides their bases;
                // Solarflare and Aegis rely on the same order.
                s.Shape("M-8-3L-16-15L-3-8ZM-2-8L-2-20L5-7Z", a.Trim, 1.2f);
                Pauldron(s, a.Main, DarkLeather);
                break;
            case ArmorKind.Solarflare:
                s.Shape("M-9 2L-17-4L-11-5L-15-14L-6-10L-5-19L1-10L6-14L7-4Z", a.Trim, 1.2f);
                Pauldron(s, a.Main, a.Trim);
                break;
            case ArmorKind.Aegis:
                s.Shape("M-9 3L-16-11L-7-8L-8-16L4-8Z", a.Trim, 1.2f);
                Pauldron(s, a.Main, a.Trim);
                break;
            case ArmorKind.Plate:
                Pauldron(s, a.Main, a.Trim);
                break;
            case ArmorKind.Voodoo:
                s.Shape("M-8-3L-13 12L-6 8L-4 17L1 9L6 15L8-2C6-10-5-11-8-3Z", a.Trim.Darker(), 1.2f);
                break;
            case ArmorKind.Robe or ArmorKind.Duskcloak:
                s.Shape("M-10 6C-11-12 10-12 9 6L0 10Z", a.Main.Darker(0.15f), 1.2f);
                s.Line("M-8.5 4.5L0 8L7.5 4.5", a.Trim.Top, 1.3f);
                break;
        }
    }

    public static void Forearm(Sketch s, Attire a)
    {
        var sleeve = a.HasBareArms || a.Kind is ArmorKind.Shirt or ArmorKind.Leather ? a.Skin : a.Main;
        s.Shape("M-4.5-1C-4-6 4-6 4.5-1C6 4 4.5 10 3.5 16H-3.5C-4.5 10-6 4-4.5-1Z", sleeve, 1.3f);
        // A robe with bare arms fails this test and ends up with the bracer of the last branch,
        // since a wide cuff needs a sleeve to hang from.
        if (a.IsRobed && !a.HasBareArms)
        {
            s.Shape("M-4.5 0H4.5L7 14L-9 16Z", a.Main, 1.2f);
            s.Band("M-8 15L6.3 13.3", a.Trim, 2);
        }
        else if (a.Kind == ArmorKind.Shirt)
        {
            s.Band("M-4 0H4", a.Main, 5);
        }
        else
        {
            s.Detail("M-6 5L6 5L4.3 14.5H-4.3Z", a.IsPlated ? a.Trim : DarkLeather);
        }

        // The hand starts at y = 15.5, just above the forearm's end at 16, and is painted last to
        // cover the wrist.
        s.Shape("M-4 15.5H4C6.5 18 6 23.5 2.5 24.5H-2C-5.5 23.5-6 18-4 15.5Z", a.IsPlated ? a.Main : a.Skin, 1.3f);
        s.Line("M-1.5 21V24M1.5 21V24", width: 0.7f);
    }

    private static void Pauldron(Sketch s, Palette main, Palette trim)
    {
        // The lower plate goes first, so that the dome overlaps its top edge and the trim can
        // follow the dome's rim half a unit higher.
        s.Shape("M-8 4H8L7.5 13Q0 9-7.5 13Z", main.Darker(0.12f), 1.1f);
        s.Shape("M-10.5 6C-13-13 13-13 10.5 6Q0 2-10.5 6Z", main);
        s.Band("M-9.5 5.5Q0 1.5 9.5 5.5", trim, 2);
    }
}
