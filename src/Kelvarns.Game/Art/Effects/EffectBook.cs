/*
 * Maps the name of each battle effect to its beats: noises, flares, sprays and a sway, each with
 * its own timing. BattleEffects.Play looks a name up and hands the array to a playback. The table
 * is built once and its arrays serve every later play, so variations are made by copying a beat
 * with new values, never by changing it. The builders under the table make the recurring beats,
 * and Later shifts a group of them in time. Positive x leads away from the source, and negative y
 * is up.
 */
using Kelvarns.Game.Art.Effects.Playback;
using static Kelvarns.Game.Art.Effects.EffectArt;
using static Kelvarns.Game.Art.Effects.Sprays;
using static Kelvarns.Game.Art.Palettes;

namespace Kelvarns.Game.Art.Effects;

/// <summary>What happens in each battle effect, written for one that comes from the left.</summary>
internal static class EffectBook
{
    /// <summary>
    /// Times a shot, its trail and the delay of its impact, so that they stay together when it
    /// changes.
    /// </summary>
    private const float Flight = BattleEffects.FlightSeconds;

    /// <summary>
    /// Static initializers run in the order in which they are written. These fields must stay above
    /// Effects, which reads them while it is built and would otherwise find them unset.
    /// </summary>
    private static readonly Spot Chest = new(Landmark.Chest);
    private static readonly Spot Feet = new(Landmark.Feet);
    private static readonly Spot Head = new(Landmark.Head);
    /// <summary>
    /// Lies on the source, 44 towards the target and 14 up. Shots leave from here, and the drain
    /// flows back to it.
    /// </summary>
    private static readonly Spot Hand = new(Landmark.Source, 44, -14);
    private static readonly Palette Gloom = new(0xffb070f0, 0xff2a1248);
    private static readonly Palette Blood = Palette.Parse("blood");

    /// <summary>
    /// Names match exactly, case included, and a key written twice would silently replace the
    /// earlier entry. Where one flare takes over from another their times overlap to avoid a gap:
    /// the frost's growing icicles last 0.14 seconds and the full-grown ones start at 0.139.
    /// </summary>
    public static IReadOnlyDictionary<string, Beat[]> Effects { get; } = new Dictionary<string, Beat[]>
    {
        ["hit"] = [new Noise("hit"), .. Burst(Holy, 0.6f, 5)],
        ["slash"] = [new Noise("swing"), Slash(Steel, -50), new Spray(Sparks(Holy), 6)],
        ["crit"] = [new Noise("crit", Shake: 6), Slash(Gold, -70), Slash(Fire, 20) with { Delay = 0.07f }, .. Burst(Gold, 1.3f, 14)],
        ["smash"] = [new Noise("crit", Shake: 9), Shockwave(Sand, 2), .. Burst(Holy, 1.3f, 10), new Spray(Smoke(Sand), 8) { From = Feet }],
        ["block"] =
        [
            new Noise("block"), new Flare(Sign("icon:shield/steel", 56), 0.4f) { From = Chest with { X = -24 }, Scale = (1.4f, 1) },
            new Spray(Sparks(Steel), 6),
        ],
        ["miss"] = [new Noise("miss"), new Spray(Smoke(Steel) with { Size = 20, Seconds = 0.4f }, 4) { From = Feet }],
        ["arrow"] = [new Noise("bow"), Shot(Arrow), .. Later(Flight, Burst(Steel, 0.45f, 4))],
        ["bolt"] = [new Noise("spell"), .. Missile(Arcane), .. Later(Flight, Burst(Arcane, 0.8f, 6))],
        ["fireball"] = [new Noise("spell"), .. Missile(Fire), .. Later(Flight, Blaze())],
        ["fire"] = Blaze(),
        ["frost"] =
        [
            new Noise("frost"), Shockwave(Frost, 1.3f), new Flare(Icicles, 0.14f) { From = Feet, Scale = (0.2f, 1), Fade = 0 },
            new Flare(Icicles, 0.55f) { From = Feet, Delay = 0.139f }, new Spray(Sparks(Frost), 10), new Spray(Sparkles(Frost), 6),
        ],
        ["lightning"] =
        [
            new Noise("crit", Shake: 4), new Noise("spell"), new Flare(Thunderbolt, 0.16f),
            new Flare(Thunderbolt, 0.26f) { Delay = 0.14f, Turn = (9, 9) },
            Shockwave(Water, 1.4f), .. Burst(Frost, 1.2f, 12),
        ],
        ["arcane"] =
        [
            new Noise("spell"), Seal(Arcane), new Flare(Ring(Arcane), 0.4f) { Scale = (0.2f, 1.3f) }, .. Burst(Arcane, 1.2f, 0),
            new Spray(Sparkles(Arcane) with { Spread = 360, Speed = 170 }, 12),
        ],
        ["holy"] = [new Noise("heal"), .. Radiance(Holy)],
        ["shadow"] =
        [
            new Noise("spell"), Seal(Gloom), new Spray(Flames(Gloom), 12) { Seconds = 0.35f },
            new Flare(Ring(Gloom), 0.4f) { Scale = (1.4f, 0.2f) },
        ],
        ["drain"] =
        [
            new Noise("poison"), .. Burst(Blood, 0.9f, 6),
            new Spray(Trail(Blood) with { Size = 36, Seconds = 0.45f }, 18) { To = Hand, Seconds = 0.4f },
        ],
        ["poison"] = [new Noise("poison"), new Spray(Smoke(Poison), 9) { Seconds = 0.2f }, Omen("icon:death-skull/poison")],
        ["heal"] =
        [
            new Noise("heal"), Seal(Nature), new Spray(Rising(Cross(Nature)), 8) { Seconds = 0.4f },
            new Spray(Sparkles(Nature), 6) { Seconds = 0.4f },
        ],
        ["shield"] = [new Noise("buff"), new Flare(Bubble(Water), 0.9f) { Scale = (0.75f, 1.05f) }, new Spray(Sparkles(Frost), 6)],
        ["buff"] = [new Noise("buff"), Seal(Gold), new Spray(Rising(Chevron(Fire)) with { Aimed = true }, 9) { Seconds = 0.4f }],
        ["debuff"] =
        [
            new Noise("poison"), Seal(Gloom),
            new Spray(Rising(Chevron(Arcane)) with { Aimed = true, Direction = 90 }, 9) { From = Head, Seconds = 0.4f },
        ],
        ["stun"] =
        [
            new Noise("stun"), new Flare(Ring(Gold), 0.5f) { From = Head, Flat = true, Scale = (0.3f, 0.9f) },
            new Spray(Stars, 7) { From = Head },
        ],
        ["whirlwind"] =
        [
            new Noise("swing"), new Noise("swing") { Delay = 0.25f }, Gust(40, 1.1f, 0), Gust(5, 1.4f, 130), Gust(-30, 1.7f, 250),
            new Sway(), new Spray(Smoke(Sand), 6) { From = Feet },
        ],
        ["arrow-rain"] = [new Noise("bow"), new Noise("hit") { Delay = 0.25f }, .. Enumerable.Range(0, 7).SelectMany(FallingArrow)],
        ["meteor"] = Meteor(),
        ["death"] =
        [
            new Noise("death"), new Spray(Smoke(Shadow), 9) { Delay = 0.3f, Seconds = 0.2f, From = Feet with { Y = -26 } },
            Omen("icon:death-skull/bone") with { Delay = 0.35f },
        ],
        ["level-up"] =
        [
            new Noise("level-up"), .. Radiance(Gold), Shockwave(Gold, 2),
            new Spray(Rising(Chevron(Gold)) with { Aimed = true, Speed = 220 }, 12) { Seconds = 0.6f },
        ],
        ["dragon"] = FlyOver(),
    };

    /// <summary>
    /// Adds to each delay instead of setting it, so the beats keep their distance from one another.
    /// In a meteor, whatever Blaze starts at 0 starts at 0.35. The beats passed in stay as they
    /// were.
    /// </summary>
    private static Beat[] Later(float seconds, Beat[] beats) => [.. beats.Select(beat => beat with { Delay = beat.Delay + seconds })];

    /// <summary>
    /// The flash grows from half the size to all of it, so 1.3 runs from 0.65 to 1.3. With 0 sparks
    /// only the flash is left, as in the arcane effect, which adds sparkles of its own.
    /// </summary>
    private static Beat[] Burst(Palette palette, float size, int sparks) =>
        [new Flare(Impact(palette), 0.24f) { Scale = (size / 2, size), Turn = (0, 20) }, new Spray(Sparks(palette), sparks)];

    /// <summary>
    /// Sweeps 65 degrees onward from the given turn: -50 ends at 15.
    /// </summary>
    private static Flare Slash(Palette palette, float turn) =>
        new(Crescent(palette), 0.28f) { Turn = (turn, turn + 65), Scale = (0.7f, 1.05f) };

    private static Flare Shockwave(Palette palette, float size) =>
        new(Ring(palette), 0.45f) { From = Feet, Flat = true, Scale = (0.3f, size) };

    private static Flare Seal(Palette palette) => new(Sigil(palette), 0.9f) { From = Feet, Flat = true, Scale = (0.6f, 1), Turn = (0, 90) };

    private static Flare Omen(Picture icon) => new(Sign(icon, 42), 0.8f) { To = Chest with { Y = -50 }, Scale = (0.4f, 1) };

    /// <summary>
    /// Aimed relies on pictures that point right. With no fade the shot stays solid until the
    /// impact, which the caller adds with a delay of the same length.
    /// </summary>
    private static Flare Shot(Drawn picture) => new(picture, Flight) { From = Hand, To = Chest, Aimed = true, Fade = 0 };

    /// <summary>
    /// The trail has the same start, end and duration as the comet, so that it is shed along the
    /// comet's path.
    /// </summary>
    private static Beat[] Missile(Palette palette) =>
        [Shot(Comet(palette)), new Spray(Trail(palette), 9) { From = Hand, To = Chest, Seconds = Flight }];

    /// <summary>
    /// Turns 900 degrees, two and a half rounds, in 0.7 seconds. The whirlwind stacks three of
    /// them, wider towards the top, and starts each at another angle so that they don't line up.
    /// </summary>
    private static Flare Gust(float y, float size, float turn) =>
        new(Crescent(Frost), 0.7f) { From = Chest with { Y = y }, Flat = true, Scale = (size * 0.7f, size), Turn = (turn, turn + 900) };

    /// <summary>
    /// Brings its own noise, so a caller that delays the blaze delays its sound with it.
    /// </summary>
    private static Beat[] Blaze() =>
    [
        new Noise("fire"), new Flare(Light(Fire, 80), 0.45f) { Scale = (0.5f, 1.2f), Fade = 0.9f }, Shockwave(Fire, 1.2f),
        new Spray(Flames(Fire), 16) { From = Chest with { Y = 30 }, Seconds = 0.35f }, new Spray(Sparks(Fire), 6),
    ];

    /// <summary>
    /// Has no noise, unlike Blaze; each effect that uses it adds its own.
    /// </summary>
    private static Beat[] Radiance(Palette palette) =>
    [
        Seal(palette), new Flare(Pillar(palette), 0.9f) { From = Feet, Scale = (0.8f, 1.05f) },
        new Spray(Sparkles(palette), 14) { Seconds = 0.5f },
    ];

    private static Beat[] FallingArrow(int index)
    {
        // The remainders scatter the arrows in the same way each time, with x from -55 to 54 and y
        // from -69 to 0. Index 3 gives 141 % 110 - 55 = -24 and -(93 % 70) = -23.
        var landing = Feet with { X = (index * 47 % 110) - 55, Y = -(index * 31 % 70) };
        // It starts 130 to the left of its landing but at a fixed height, so arrows that land
        // higher up fall a little less far.
        var arrow = Shot(Arrow) with { From = landing with { X = landing.X - 130, Y = -400 }, To = landing, Seconds = 0.24f };
        var impact = new Flare(Impact(Steel), 0.2f) { From = landing, Delay = arrow.Seconds, Scale = (0.2f, 0.45f) };
        // Shifts the arrow and its impact together. The last of seven, index 6, sets off at 0.36
        // seconds and lands at 0.6.
        return Later(index * 0.06f, [arrow, impact]);
    }

    private static Beat[] Meteor()
    {
        // The comet, the rock and the smoke share this duration and the same path, and all that
        // belongs to the impact waits for it.
        const float Fall = 0.35f;
        var (sky, ground) = (Feet with { X = -300, Y = -560 }, Feet with { Y = -40 });
        return
        [
            new Noise("spell"),
            new Flare(Comet(Fire), Fall) { From = sky, To = ground, Aimed = true, Scale = (2, 2.4f), Fade = 0 },
            new Flare(Rock, Fall) { From = sky, To = ground, Turn = (0, 300), Fade = 0 },
            new Spray(Smoke(Charcoal) with { Speed = 30 }, 8) { From = sky, To = ground, Seconds = Fall },
            .. Later(Fall, [new Noise("crit", Shake: 12), .. Blaze(), Shockwave(Fire, 2.6f), .. Burst(Fire, 2, 14)]),
        ];
    }

    private static Beat[] FlyOver()
    {
        // The breath's timing is worked out from this. It starts at 0.53 / 1.9 = 0.28 of the
        // flight and ends at 1.18 / 1.9 = 0.62, the two values given to Sky, so that it stays at
        // the dragon's mouth. A new duration needs new values there.
        const float Seconds = 1.9f;
        var wildfire = Flames(Fire) with { Size = 80, Seconds = 0.9f };
        // Shoots forward and 25 degrees downward, while the wildfire on the ground starts 0.22
        // seconds after it.
        var breath = new ParticleStyle(Comet(Fire), 110, 0.3f) { Speed = 2300, Direction = 25, Spread = 14, EndScale = 2.2f, Aimed = true };
        return
        [
            new Noise("dragon", Shake: 10), new Noise("fire", Shake: 12) { Delay = 0.6f },
            new Flare(Wing, Seconds) { From = Sky(0, 26, -14), To = Sky(1, 26, -14), Flaps = 4, Scale = (0.85f, 0.85f), Fade = 0.1f },
            new Flare(Dragon, Seconds) { From = Sky(0), To = Sky(1), Fade = 0.1f },
            new Flare(Wing, Seconds) { From = Sky(0, -6, -10), To = Sky(1, -6, -10), Flaps = 4, Fade = 0.1f },
            new Spray(breath, 80) { From = Sky(0.28f, 190, 30), To = Sky(0.62f, 190, 30), Delay = 0.53f, Seconds = 0.65f },
            new Spray(wildfire, 40) { From = Feet with { X = 110 }, To = Feet with { X = 760 }, Delay = 0.75f, Seconds = 0.75f },
        ];

        // Turns a share of the flight into a place 270 above the target's feet: 0 is x = -850 and
        // 1 is x = 1150. The x and y offsets are the same at both ends of a wing's path, which
        // keeps it fixed to the body.
        static Spot Sky(float progress, float x = 0, float y = 0) => new(Landmark.Feet, float.Lerp(-850, 1150, progress) + x, y - 270);
    }
}
