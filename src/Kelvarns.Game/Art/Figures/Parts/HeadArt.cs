/*
 * Paints a head in layers from back to front: hood lining or back hair, then the features, the
 * front hair and at last the headgear. Head picks the layers by the kind of headgear, and
 * HeadgearArt supplies the lining and the outer piece. Later shapes cover earlier ones, so the
 * order of calls is part of the picture.
 */
using Kelvarns.Game.Art.Figures.Outfits;

namespace Kelvarns.Game.Art.Figures.Parts;

/// <summary>Draws a hero's face and hair under the headgear, standing on the neck.</summary>
internal static class HeadArt
{
    public static readonly SKRect Box = new(-34, -68, 32, 18);

    public static void Head(Sketch s, Face face)
    {
        var kind = face.Headgear.Kind;
        // These three hide the whole face behind a front of their own, so only the headgear is
        // drawn.
        if (kind is not (HeadgearKind.Guardian or HeadgearKind.Snowman or HeadgearKind.DemonicHood))
        {
            // The lining takes the place of the back hair, so long hair or a ponytail does not
            // show behind a hood.
            if (kind == HeadgearKind.Hood)
            {
                HeadgearArt.HoodLining(s, face.Headgear);
            }
            else
            {
                BackHair(s, face);
            }

            Features(s, face);
            // A crown or a mask leaves the top of the head open, so the full hairstyle is kept
            // under them.
            FrontHair(s, face, covered: kind is not (HeadgearKind.None or HeadgearKind.Crown or HeadgearKind.Mask));
        }

        HeadgearArt.Draw(s, face.Headgear);
    }

    /// <summary>
    /// Only Long and Ponytail have hair behind the head; other styles draw nothing here.
    /// </summary>
    private static void BackHair(Sketch s, Face face)
    {
        if (face.HairStyle == HairStyle.Long)
        {
            s.Shape("M-12-30C-20-20-16-8-22 4L-14 2L-12 7L-4 0L14-2L19 1C17-8 20-20 15-30Z", face.Hair.Darker(0.12f));
        }
        else if (face.HairStyle == HairStyle.Ponytail)
        {
            s.Shape("M-11-30C-24-37-28-22-25-12C-24-6-27-2-29 1C-16-1-15-14-13-22Z", face.Hair);
            s.Band("M-14-31L-16-25", Palettes.Crimson, 2.4f);
        }
    }

    private static void Features(Sketch s, Face face)
    {
        s.Shape("M-12-24C-12-39 16-39 16-24L16.5-15C16-8 12-2 6.5-1.5C-1-2-12-8-12-17Z", face.Skin);
        s.Detail("M-8-19C-13-24-16-17-12-13C-11-11-8-11-8-13Z", face.Skin);
        // The beard comes before the mouth, which would otherwise vanish beneath it.
        if (face.Beard)
        {
            s.Shape("M-8-17C-5-10 0-11 4-12H12L16.5-14C18-4 13 5 7 11C-1 6-9-4-8-17Z", face.Hair, 1.1f);
        }

        if (face.EyesShut)
        {
            s.Line("M-1.5-18.5Q1.5-16.5 4.5-18.5M10-18.5Q12.3-16.7 14.5-18.5", Theme.Ink, 1.2f);
        }
        else
        {
            s.Patch("M-1.8-20H5Q5-15.5 1.6-15.5Q-1.5-15.7-1.8-20ZM9.8-20H15Q15-15.5 12.4-15.5Q9.8-15.7 9.8-20Z", SKColors.White);
            s.Line("M2.8-18.7v1.4M13-18.7v1.4", new SKColor(0xff24304a), 3);
            s.Line("M-2-20.2L5-19.8M9.8-19.8L15.2-20.2", Theme.Ink, 1.1f);
            s.Line("M3.4-18.6v0.1M13.6-18.6v0.1", SKColors.White, 0.9f);
        }

        // Brows, nose and mouth are the same for open and shut eyes. The brows take the hair's
        // lower colour, mixed 40% towards ink so that they show even with pale hair.
        s.Line("M-2.5-24L5.3-22.5M9.8-22.5L15.3-24", face.Hair.Bottom.Mix(Theme.Ink, 0.4f), 1.6f);
        s.Line("M8.3-16.5L10-12.6L7.7-12", new SKColor(0xa0804028), 0.9f);
        s.Line("M3.8-8.3Q7.5-6.5 10.8-8.2", new SKColor(0xff6a2c26), 1.1f);
    }

    private static void FrontHair(Sketch s, Face face, bool covered)
    {
        if (face.HairStyle == HairStyle.Bald)
        {
            return;
        }

        // The covered case comes first and overrides the style: just a fringe that fits under
        // headgear is left. Uncovered, Long and Ponytail share the last outline and differ only in
        // BackHair.
        var outline = (covered, face.HairStyle) switch
        {
            (true, _) => "M-13-27L14-30L16-25L8-27L-3-26L-6-17L-8-21L-13-20Z",
            (_, HairStyle.Short) =>
                "M-13-19C-17-25-16-30-18-33L-12-34L-12-39L-5-38L0-43L5-39L14-41L13-37"
                + "C19-35 20-29 18-24L14-28L9-25L6-29L0-26L-3-28L-6-17L-8-21Z",
            _ => "M-13-19C-19-32-9-41 3-40C15-41 21-32 17-21C15-26 12-29 9-31C5-27 0-26-4-26L-6-15L-8-21Z",
        };
        s.Shape(outline, face.Hair, 1.2f);
        // The shine lies on the crown of the head, which the short fringe does not reach.
        if (!covered)
        {
            s.Line("M-9-31Q-3-36 4-35", SKColors.White.Faded(0.3f), 1.5f);
        }
    }
}
