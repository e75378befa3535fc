/*
 * Draws mist banks and motes that drift for ever without being moved. The constructor scatters
 * starting points and paces once, and Draw works out each position from these and the clock, with
 * Wrap bringing whatever leaves the area back in at the other side.
 */
using Kelvarns.Game.Art.Scenery.Model;
using Kelvarns.Game.Art.Scenery.Painting;

namespace Kelvarns.Game.Art.Scenery;

/// <summary>The drifting mist and the motes in the air of a landscape.</summary>
internal sealed class Weather : Visual
{
    private const float BankWidth = 760;
    private const float BankHeight = 84;
    private const float BankSpacing = 560;

    private readonly SKRect area;
    private readonly Motes? motes;
    private readonly Glow? mist;
    private readonly Glow? mote;
    private readonly Vector3[] banks;
    /// <summary>
    /// X and Y are the start and Z is the pace, which also sets the rate of sway and flicker.
    /// </summary>
    private readonly Vector3[] specks;

    public Weather(Site site)
    {
        Layer = WorldLayer.Air;
        // Half a bank more on each side, so that things wrap beyond the site's edges and not at
        // them.
        area = SKRect.Inflate(site.Area, BankWidth / 2, 0);
        motes = site.Place.Motes;
        mist = site.Place.Mist is { } color ? new Glow(color) : null;
        mote = motes is null ? null : new Glow(motes.Color, 0.15f);
        banks = Spread(area.Width / BankSpacing, Site.Horizon, 260);
        // Motes that do not fall start no higher than 40 above the horizon; others start at any
        // height.
        var ceiling = motes?.Fall == 0 ? Site.Horizon - 40 : area.Top;
        specks = Spread((motes?.Count ?? 0) * area.Width / Display.DesignSize.X, ceiling, area.Bottom);
    }

    protected override void Draw(Painter painter)
    {
        // The loop below overwrites painter.Alpha, so each flicker, from 0.2 to 1, is taken from
        // this first value and does not build up.
        var (time, alpha) = (Clock.Time, painter.Alpha);
        for (var i = 0; mist is not null && i < banks.Length; i++)
        {
            painter.Draw(mist, Wrap(banks[i].X + (time * 9 * banks[i].Z), area.Left, area.Width), banks[i].Y, BankWidth, BankHeight);
        }

        for (var i = 0; motes is not null && mote is not null && i < specks.Length; i++)
        {
            var (speck, beat) = (specks[i], (time * specks[i].Z) + i);
            var x = Wrap(speck.X + (time * motes.Wind * speck.Z) + (18 * Math.Sin(beat * 0.7)), area.Left, area.Width);
            var y = Wrap(speck.Y + (time * motes.Fall * speck.Z) + (10 * Math.Cos(beat * 0.9)), area.Top, area.Height);
            var size = motes.Size * (i % 3 == 0 ? 1 : 0.65f);
            if (!painter.Canvas.QuickReject(SKRect.Create(x - size, y - size, 2 * size, 2 * size)))
            {
                painter.Alpha = alpha * (0.6f + (0.4f * (float)Math.Sin(beat * 2)));
                painter.Draw(mote, x, y, size, size);
            }
        }
    }

    /// <summary>
    /// Floor also handles values below the start: with start 0 and length 100, -30 becomes 70 and
    /// 250 becomes 50.
    /// </summary>
    private static float Wrap(double value, float start, float length) => (float)(value - (Math.Floor((value - start) / length) * length));

    // Each is a starting point and a pace.
    private Vector3[] Spread(float count, float top, float bottom) =>
    [
        .. Enumerable.Range(0, (int)count).Select(i =>
            new Vector3(area.Left + (area.Width * i / count), Chance.Looks.Between(top, bottom), Chance.Looks.Between(0.6f, 1.4f))),
    ];
}
