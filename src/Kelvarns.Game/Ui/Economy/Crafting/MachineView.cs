/*
 * Animates the machine from one growing number, travel, from which wheels, rollers and products
 * all take their position. OnUpdate advances it only while IsRunning is set, so a stopped machine
 * freezes in place and resumes without a jump. The room, its light and the particles come from
 * WorkshopView.
 */
using Kelvarns.Game.Art;
using Kelvarns.Game.Art.Effects;

namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>A crafting machine. While it runs its wheels turn, it steams, and its belt carries the product out.</summary>
public sealed class MachineView() : WorkshopView(0xff3fb8c9)
{
    private const float BeltSpeed = 40;
    private const float Pitch = 76;
    private const int Rollers = 4;

    private static readonly Picture Housing = "art:buildings/craft-machine";
    private static readonly Picture BrassWheel = "icon:cog";
    private static readonly Picture IronWheel = "icon:cog/iron";
    private static readonly Frame Belt = new(Palettes.Charcoal, Theme.Ink, Frame.Round, 2);
    private static readonly Vector2 Chimney = new(40, -250);
    private static readonly ParticleStyle Steam = Sprays.Smoke(Palettes.Steel) with { Spread = 40, Seconds = 1.8f };

    private float travel;

    /// <summary>What lies on the belt.</summary>
    public Picture? Product { get; set; }

    public bool IsRunning { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The timer keeps going while the machine is idle and then emits nothing, so IsRunning can
        // change at any time without rescheduling.
        Every(0.25f, () => Particles.Emit(Steam, Ground + Chimney, IsRunning ? 1 : 0));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        travel += IsRunning ? BeltSpeed * Clock.Delta : 0;
    }

    protected override void DrawWork(Painter painter)
    {
        DrawTurned(painter, BrassWheel, new Vector2(-82, -226), 120, travel);
        // The wheel is 80 wide against 120, so it turns 120 / 80 = 1.5 times as fast, and
        // backwards, as meshing wheels do.
        DrawTurned(painter, IronWheel, new Vector2(-8, -268), 80, -travel * 1.5f);
        DrawStanding(painter, Housing, 0, 290);
        painter.Draw(Belt, 0, 0, Area.Width + Pitch, 24);
        // Nine positions, from -304 to 304. Products shift by travel % 76: at a travel of 100 each
        // is 24 along, and on reaching 76 it falls back to 0, just where its neighbour began, so
        // the belt seems endless.
        for (var i = -Rollers; i <= Rollers; i++)
        {
            DrawTurned(painter, BrassWheel, new Vector2(i * Pitch, 0), 22, travel * 5);
            if (Product is not null)
            {
                painter.Draw(Product, (i * Pitch) + (travel % Pitch), -34, 46, 46);
            }
        }
    }
}
