/*
 * Chooses and paints the picture of a held weapon, the glow of a spell and whatever is in the
 * other hand. Of pairs a weapon's kind with a box and a private painting method, while Length
 * gives the distance from the grip to the spell, so the two have to agree on where a weapon's tip
 * lies. The painters work with the grip at (0, 0) and y growing down, which puts blades at
 * negative y. They paint shafts first and heads, guards and bindings over them, with Hilt and Haft
 * shared between kinds.
 */
using Kelvarns.Game.Art.Figures.Outfits;
using static Kelvarns.Game.Art.Palettes;

namespace Kelvarns.Game.Art.Figures.Parts;

/// <summary>Draws what a hero holds, with the grip at the origin: blades and staves point up, bows shoot to the right.</summary>
internal static class WeaponArt
{
    /// <summary>
    /// No weapon gives null. The drawn flag reaches only Bow and Crossbow, so the other kinds give
    /// the same picture for either value. Kinds not named here become a sword, and Length has a
    /// default of its own, so a new kind needs a look at both. A box has to enclose everything its
    /// method paints: a drawn bow spans x = -39 to 26 inside -42 to 28.
    /// </summary>
    public static Drawn? Of(Gear<WeaponKind> gear, bool drawn) => gear.Kind switch
    {
        WeaponKind.None => null,
        WeaponKind.Bow => Drawn.Of(new(-42, -52, 28, 52), (gear, drawn), Bow),
        WeaponKind.Crossbow => Drawn.Of(new(-24, -28, 42, 22), (gear, drawn), Crossbow),
        WeaponKind.Staff => Drawn.Of(new(-20, -92, 20, 72), gear, Staff),
        WeaponKind.Spear => Drawn.Of(new(-12, -94, 12, 64), gear, Spear),
        WeaponKind.Scythe => Drawn.Of(new(-10, -82, 52, 64), gear, Scythe),
        WeaponKind.Axe => Drawn.Of(new(-18, -66, 28, 18), gear, Axe),
        WeaponKind.Hammer => Drawn.Of(new(-20, -62, 20, 18), gear, Hammer),
        WeaponKind.Mace => Drawn.Of(new(-18, -64, 18, 18), gear, Mace),
        WeaponKind.Wand => Drawn.Of(new(-16, -54, 16, 14), gear, Wand),
        WeaponKind.Dagger => Drawn.Of(new(-12, -42, 12, 14), gear, Dagger),
        _ => Drawn.Of(new(-16, -74, 16, 16), gear, Sword),
    };

    /// <summary>From the grip to where a spell gathers.</summary>
    public static float Length(WeaponKind kind) => kind switch
    {
        WeaponKind.None or WeaponKind.Bow or WeaponKind.Crossbow => 0,
        WeaponKind.Staff or WeaponKind.Spear or WeaponKind.Scythe => 72,
        WeaponKind.Wand or WeaponKind.Dagger => 38,
        _ => 52,
    };

    public static void SpellLight(Sketch s, Palette palette)
    {
        // The glow takes the colour halfway between the palette's two, and its radius of 28 fills
        // the box that HeroParts gives it.
        s.Light(0, 0, 28, palette.Top.Mix(palette.Bottom, 0.5f));
        s.Patch("M0-22Q2-2 22 0Q2 2 0 22Q-2 2-22 0Q-2-2 0-22Z", SKColors.White);
    }

    /// <summary>A shield is drawn in its icon's colours; anything else is held as its icon.</summary>
    public static void OffHand(Sketch s, Picture picture)
    {
        // The comparison is ordinal, so case counts: a name with "Shield" but no "shield" is held
        // as a plain icon.
        if (picture is not IconPicture icon || !icon.Name.Contains("shield", StringComparison.Ordinal))
        {
            // Centred a little above the grip, and as for any picture that is no shield, in its
            // own colours.
            s.Picture(picture, 0, -4, 32);
        }
        else if (icon.Name.Contains("round", StringComparison.Ordinal) || icon.Name.Contains("viking", StringComparison.Ordinal))
        {
            s.Disc(-2, -2, 17, Iron, 1.5f);
            s.Disc(-2, -2, 14, icon.Palette);
            s.Line("M-9-14V10M-2-16V12M5-14V10");
            s.Disc(-2, -2, 4.5f, Steel);
        }
        else
        {
            // A gold shield gets a steel rim, since a gold one would not stand out from its face.
            var rim = icon.Palette == Gold ? Steel : Gold;
            s.Shape("M-18-18Q-9-18-2-23Q5-18 14-18C15 2 10 15-2 23C-14 15-19 2-18-18Z", rim);
            // The same outline drawn smaller, so that the rim stays visible all round it.
            s.Detail("M-15-15.5Q-8-15.5-2-19.5Q4-15.5 11-15.5C11.5 1 8 12-2 19C-12 12-15.5 1-15-15.5Z", icon.Palette.Darker(0.12f));
            s.Detail("M-2-13L0.5-5L8-3L0.5-0.5L-2 12L-4.5-0.5L-12-3L-4.5-5Z", rim);
        }
    }

    private static void Sword(Sketch s, Gear<WeaponKind> gear)
    {
        // The blade ends at y = -9, inside the guard's span of -12 to -5, so Hilt has to come
        // afterwards to cover its base.
        s.Shape("M-4.2-9L-5-58L0-71L5-58L4.2-9Z", gear.Main);
        // Darkens the half left of x = 0, which gives the flat blade a ridge down its middle.
        s.Patch("M0-70L-4.8-58L-4-9H0Z", Theme.Ink.Faded(0.2f));
        s.Line("M0.5-13V-60", SKColors.White.Faded(0.7f), 0.8f);
        Hilt(s, gear.Trim, "M-13-12Q-7-9 0-11Q7-9 13-12Q12-5 0-5Q-12-5-13-12Z");
        s.Disc(0, -8, 1.8f, Crimson, 0.5f);
    }

    private static void Dagger(Sketch s, Gear<WeaponKind> gear)
    {
        s.Shape("M-3.5-8C-5-20-4-30 2-39C3-28 6-20 3.5-8Z", gear.Main);
        Hilt(s, gear.Trim, "M-8-9H8L6-5H-6Z");
    }

    /// <summary>
    /// The guard's path comes from the caller because its width differs between sword and dagger;
    /// grip and pommel are the same for both. The guard is painted over the grip's upper end, and
    /// the pommel over its lower end.
    /// </summary>
    private static void Hilt(Sketch s, Palette trim, string guard)
    {
        s.Band("M0-5V8", DarkLeather, 3.6f, 1.2f);
        s.Shape(guard, trim, 1.2f);
        s.Disc(0, 9.5f, 2.8f, trim, 1.1f);
    }

    private static void Axe(Sketch s, Gear<WeaponKind> gear)
    {
        // The shaft runs up behind the head, and the trim painted last looks like the socket that
        // holds them together.
        Haft(s, "M0-56V13");
        s.Shape("M-3-53L-15-48L-3-42H4C9-41 12-36 12-29C27-35 28-55 16-63C14-56 9-53 4-53Z", gear.Main);
        s.Line("M15-33.5C23-39 24-52 17.5-58.5", SKColors.White.Faded(0.7f), 1.4f);
        s.Detail("M-3.5-55H3.5V-40H-3.5Z", gear.Trim);
    }

    private static void Hammer(Sketch s, Gear<WeaponKind> gear)
    {
        Haft(s, "M0-50V13");
        s.Shape("M-17-58L-9-56H9L17-58V-36L9-38H-9L-17-36Z", gear.Main);
        s.Detail("M-4-58H4V-36H-4Z", gear.Trim);
        s.Line("M-11-55V-39M11-55V-39");
    }

    private static void Mace(Sketch s, Gear<WeaponKind> gear)
    {
        Haft(s, "M0-40V13");
        // The spikes form one star, whose middle the ball then covers so that only the points
        // stick out.
        s.Shape("M0-61L4-52L12-56L9-48L15-44L8-41L10-33L0-37L-10-33L-8-41L-15-44L-9-48L-12-56L-4-52Z", gear.Main.Darker(0.15f), 1.2f);
        s.Disc(0, -45, 8.5f, gear.Main, 1.1f);
        s.Disc(1, -45, 2.2f, gear.Trim);
    }

    private static void Spear(Sketch s, Gear<WeaponKind> gear)
    {
        // Reaches 59 below the grip, so the hand holds it near the middle; the box in Of needs its
        // large lower edge for this.
        Haft(s, "M0-62V59");
        s.Shape("M0-60L-9-48L-3-50L-4-42L2-52Z", Crimson, 1);
        s.Shape("M0-91L7-69L2-61H-2L-7-69Z", gear.Main);
        s.Line("M0-84V-63");
        s.Band("M-3-60H3", gear.Trim, 3);
    }

    private static void Scythe(Sketch s, Gear<WeaponKind> gear)
    {
        Haft(s, "M0-74V59");
        s.Shape("M-5-74C16-83 40-72 49-48C34-62 18-66-3-63Z", gear.Main);
        s.Disc(0, -69, 3, gear.Trim);
    }

    private static void Staff(Sketch s, Gear<WeaponKind> gear)
    {
        // The light is centred 72 above the grip, the distance that Length gives for a staff, so a
        // spell gathers at the crystal. Move the two together.
        s.Light(0, -72, 20, gear.Main.Top.Faded(0.8f));
        Haft(s, "M0-56C-3-40 2-20 0 0V67");
        s.Shape("M0-53C-14-58-15-74-8-83C-10-72-7-63 0-61C7-63 10-72 8-83C15-74 14-58 0-53Z", gear.Trim, 1.2f);
        s.Shape("M0-85L6-73L0-63L-6-73Z", gear.Main, 1.1f);
        s.Patch("M0-83L4.5-73H0Z", SKColors.White.Faded(0.7f));
        s.Band("M-2.5-50H2", gear.Trim, 3);
    }

    private static void Wand(Sketch s, Gear<WeaponKind> gear)
    {
        // Centred on the gem at 38, which is also what Length gives for a wand.
        s.Light(0, -38, 16, gear.Main.Top.Faded(0.8f));
        s.Band("M0-32V9", DarkLeather, 3, 1.2f);
        s.Shape("M0-47L5-38L0-30L-5-38Z", gear.Main, 1.1f);
        s.Band("M-2.5-30H2.5", gear.Trim, 2.6f);
    }

    private static void Bow(Sketch s, (Gear<WeaponKind> Gear, bool Drawn) bow)
    {
        // The string's ends stay almost in place while its middle goes back to x = -39, just
        // behind the arrow's tail at -38. The bow itself has the same shape in both states.
        var line = bow.Drawn ? "M-15-42L-39 0L-15 42" : "M-14-43V43";
        // The string is stroked twice, wide and dark and then thin and light, which gives the thin
        // line an outline of its own.
        s.Line(line, Theme.Ink, 2);
        s.Line(line, Bone.Top, 0.9f);
        // Comes after the string, so that the tips cover its ends. The first half of the path runs
        // down the front edge and the second returns along the back.
        s.Shape(
            "M-11-49C-17-40-7-36-2-27C3-19 5-10 2.5 0C5 10 3 19-2 27C-7 36-17 40-11 49"
            + "C-22 41-12 33-7 25C-3 17-1 10-2.5 0C-1-10-3-17-7-25C-12-33-22-41-11-49Z",
            bow.Gear.Main);
        s.Band("M-1.5-9H3.5M-1.5 9H3.5", bow.Gear.Trim, 2.4f);
        if (bow.Drawn)
        {
            s.Band("M-38-1H16", Sand, 1.6f);
            s.Detail("M15-4.5L26-1L15 2.5Z", Steel);
        }
    }

    private static void Crossbow(Sketch s, (Gear<WeaponKind> Gear, bool Drawn) bow)
    {
        // When drawn, the string goes back from x = 17 to -2; the stock painted next covers the
        // point where it is held.
        s.Line(bow.Drawn ? "M17-24L-2-5L17 17" : "M17-24V17", Bone.Top);
        s.Shape("M-21-5L30-7V-1L-4 2L-20 6Z", Wood);
        s.Shape("M16-25C32-16 32 9 16 18C25 7 25-14 16-25Z", bow.Gear.Main);
        s.Detail("M29-8L39-4L29 0Z", bow.Gear.Trim);
    }

    /// <summary>
    /// Keeps the wood and thickness alike for all weapons with a shaft; the path only sets its
    /// length and bend.
    /// </summary>
    private static void Haft(Sketch s, string line) => s.Band(line, Wood, 3.8f, 1.3f);
}
