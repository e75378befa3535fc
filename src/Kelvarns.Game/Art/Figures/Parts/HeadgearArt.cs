/*
 * Paints the outer layer of a head, in the same coordinates as HeadArt, which calls Draw last.
 * Simple shapes are drawn in the switch itself; Helmet is a base shared by three kinds, and the
 * most elaborate pieces have methods of their own. Within each piece the parts on the far side
 * come first and those on the near side last, so that the body of the piece hides the joints.
 */
using Kelvarns.Game.Art.Figures.Outfits;
using static Kelvarns.Game.Art.Palettes;

namespace Kelvarns.Game.Art.Figures.Parts;

/// <summary>Draws each shape of headgear over a hero's head.</summary>
internal static class HeadgearArt
{
    /// <summary>
    /// The full outline serves both as the lining behind the face and as the outside of the demonic
    /// hood.
    /// </summary>
    private const string Cowl = "M-17 2C-21-10-20-24-25-35C-16-43 4-47 14-38C21-31 23-14 17 1Q2 7-17 2Z";
    /// <summary>
    /// Its back edge repeats the first curves of Cowl and then turns inwards to leave the face
    /// open. Change both together, or the lining will no longer meet the hood.
    /// </summary>
    private const string OpenCowl =
        "M-17 2C-21-10-20-24-25-35C-16-43 4-47 14-38C19-33 21-26 21-18C18-24 14-28 9-30C0-28-7-21-7-13C-6-6 0-1 8 4Q-4 6-17 2Z";
    private const string Dome = "M-14.5-23C-17-45 19-46 18-24Q2-28-14.5-23Z";
    /// <summary>
    /// Follows the lower edge of Dome, so the band drawn along it covers the rim.
    /// </summary>
    private const string Brim = "M-14-24Q2-28.5 17.5-25";

    /// <summary>The inside of a hood, which lies behind the face.</summary>
    public static void HoodLining(Sketch s, Gear<HeadgearKind> gear) => s.Shape(Cowl, gear.Main.Darker(0.6f));

    public static void Draw(Sketch s, Gear<HeadgearKind> gear)
    {
        // The default gear has the kind None, which matches no case, so a bare head gets nothing.
        var (kind, main, trim) = gear;
        switch (kind)
        {
            case HeadgearKind.Hood:
                s.Shape(OpenCowl, main);
                s.Line("M19.5-21C17-26 13-29.5 9-31.5C-1-29.5-8.5-22-8.5-13C-7.5-6-2-1 4 3", trim.Top, 1.2f);
                s.Line("M-19-33Q-13-24-14-8");
                break;
            case HeadgearKind.DemonicHood:
                DemonicHood(s, main, trim);
                break;
            case HeadgearKind.Nomad:
                s.Shape("M-13-26C-21-18-19-6-23 3L-9 1L-6-24Z", main.Darker(0.12f));
                // The spike goes before the turban, which hides its base.
                s.Shape("M-8-33C-6-43 0-44 2-53C4-44 11-43 12-33Z", Iron);
                s.Shape("M-16-22C-21-40 20-44 19-25Q4-29-16-22Z", main);
                s.Line("M-15-27Q0-29 12-36M-10-34Q3-33 17-28");
                // The scarf lies over the mouth that HeadArt has already drawn, leaving the eyes
                // free.
                s.Shape("M-8-14Q5-12 17-14C17-6 13 1 6 3C-2 1-8-5-8-14Z", trim, 1.1f);
                s.Disc(9, -30, 2.6f, trim);
                break;
            case HeadgearKind.Steel:
                Helmet(s, main, trim);
                // The nose guard hangs from the brim across the face, so it must follow Helmet.
                s.Detail("M5.5-27H9.5L9-14.5L7.5-13L6-14.5Z", main);
                break;
            case HeadgearKind.Horned:
                // The far horn goes before the helmet and the near one after it, which puts the
                // dome between them.
                s.Shape("M13-35C22-35 24-42 22-51C31-43 30-29 16-27Z", Bone);
                Helmet(s, main, trim);
                s.Shape("M-8-35C-18-35-21-42-19-52C-29-43-27-28-10-27Z", Bone);
                break;
            case HeadgearKind.Valor:
                s.Shape("M13-32L19-46L27-53L25-44L28-43L23-36L25-34L17-27Z", Holy, 1.2f);
                s.Shape("M-8-37C-8-52 8-54 11-38Z", trim);
                // The band is a darker shade of the helmet, since the trim colour is kept for the
                // plume and the diamond on the brow.
                Helmet(s, main, main.Darker(0.15f));
                s.Shape("M-7-28L-11-42L-25-55L-23-45L-29-46L-23-37L-28-36L-20-29L-22-26L-10-23Z", Holy, 1.2f);
                s.Line("M-12-31L-22-44M-12-28L-22-35");
                s.Detail("M8-34L11.5-28L8-21L4.5-28Z", trim);
                break;
            case HeadgearKind.Guardian:
                GreatHelm(s, main, trim);
                break;
            case HeadgearKind.Snowman:
                Snowman(s, main, trim);
                break;
            case HeadgearKind.Crown:
                s.Shape("M-13-28L-16-44L-8-37L-4-48L2-38L9-49L12-38L19-44L17-29Q2-32-13-28Z", main, 1.3f);
                s.Disc(7, -34.5f, 2.2f, trim);
                break;
            case HeadgearKind.Hat:
                // The brim comes first, then the cone over it, and the band last to cover the seam
                // between them.
                s.Shape("M-28-23C-20-33 20-37 29-28C20-23-12-24-28-23Z", main.Darker(0.15f));
                s.Shape("M-14-29C-10-40-8-48-8-53L-22-51C-15-62-4-68 3-60C9-52 12-41 16-31Q2-27-14-29Z", main);
                s.Band("M-12.5-31Q2-29.5 14.5-33", trim, 3.4f);
                break;
            case HeadgearKind.Mask:
                // One path holds both the knot's tails behind the head and the cloth over the
                // lower face, so they share an outline and a palette.
                s.Shape("M-11-14L-22-15L-18-9L-22-3L-10-9ZM-11-16Q4-12 17-15C17-6 13 1 7 5C-2 1-11-5-11-16Z", main, 1.2f);
                s.Line("M-2-8Q6-5 13-8");
                break;
        }
    }

    private static void Helmet(Sketch s, Palette main, Palette trim)
    {
        // The guard for cheek and neck starts beneath the dome and the brim, so both are painted
        // over its upper edge.
        s.Shape("M-14.5-25H-3L-3.5-13L0-5L-7-5L-17-9Z", main.Darker(0.12f), 1.2f);
        s.Shape(Dome, main);
        s.Line("M3-39Q7-34 7.5-27");
        s.Band(Brim, trim, 3.2f);
    }

    private static void GreatHelm(Sketch s, Palette main, Palette trim)
    {
        // The plume comes before the helm, which hides its root.
        s.Shape("M4-38C4-54-14-57-23-46C-28-39-26-28-31-21C-19-22-18-34-8-36Z", trim);
        s.Line("M-2-44C-12-51-20-42-22-31");
        s.Shape("M-14-24C-15-44 18-44 18-25L19.5-9L9 2L-14-4Z", main);
        // The dark opening must precede the two glints drawn at the end, as they are the eyes seen
        // within it.
        s.Patch("M-4-22L9-20L18.5-22V-17.5L11-16V-6H7V-16L-4-17.5Z", Theme.Ink);
        s.Band("M-13.5-26L9-24L17.5-26M9-24C9-31 7-36 4-38.5", Gold, 2);
        s.Line("M-2-11v3M1.5-10v3M15-11v3", Theme.Ink, 1.2f);
        s.Line("M2-19h2M13.5-19h2", trim.Top, 1.5f);
    }

    private static void DemonicHood(Sketch s, Palette main, Palette trim)
    {
        s.Shape("M10-38C19-40 21-47 18-56C29-48 27-33 17-29Z", Charcoal);
        s.Shape(Cowl, main);
        // The dark hollow takes the place of a face, which HeadArt skips for this kind; the glow
        // and then the eyes are laid over it.
        s.Detail("M9-30C16-26 20-17 18-9C16-3 12 0 8 1C0-1-7-7-7-14C-6-22 1-28 9-30Z", new Palette(0xff0c0710, 0xff2a0c16));
        s.Shape("M-4-39C-13-41-15-48-11-58C-24-49-22-34-9-31Z", Charcoal);
        s.Light(7, -17, 14, trim.Bottom.Faded(0.6f));
        s.Patch("M-2-21L6-17L1-15.5ZM17-21L10-17L14.5-15.5Z", trim.Top);
        s.Line("M-19-28Q-13-20-14-6");
    }

    private static void Snowman(Sketch s, Palette main, Palette trim)
    {
        // The ball reaches from -37 to -1 in height, so the hat drawn next, whose lower edge lies
        // at -35 to -37, sits on its top without a gap.
        s.Disc(2, -19, 18, main, 1.5f);
        s.Shape("M-10-35L-12-53L9-56L11-37Z", Charcoal);
        s.Band("M-9-39L10-41", trim, 3);
        s.Band("M-16-33L17-37", Charcoal, 3.4f, 1.2f);
        s.Line("M2-23v0.1M13-23v0.1", Theme.Ink, 4);
        s.Line("M-1-11v0.1M3-8.5v0.1M7.5-8v0.1M12-9.5v0.1", Theme.Ink, 2.2f);
        // The nose starts on the ball and ends at 28, past its edge at 20, so it juts out in the
        // direction the face looks.
        s.Detail("M8-19.5L28-15L8-13.5Z", Fire);
    }
}
