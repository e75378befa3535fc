/*
 * Draws the smith's props and, while Item is set, a hammer that strikes it in a loop. One number,
 * swing, drives it: OnUpdate moves it from 0 to 1 and throws sparks as it wraps, and DrawWork
 * derives the flash and the hammer's angle from it. Strike restarts the loop at the blow and adds
 * the burst for success or failure.
 */
using Kelvarns.Game.Art;
using Kelvarns.Game.Art.Effects;

namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>The smith's anvil, with a hammer that keeps working the item on it.</summary>
public sealed class AnvilView() : WorkshopView(0xffff7a2a)
{
    private const float SwingSeconds = 1.5f;
    /// <summary>
    /// The hammer's highest angle, in degrees.
    /// </summary>
    private const float Raised = 32;

    private static readonly Picture Anvil = "art:props/anvil";
    private static readonly Picture Brazier = "art:props/brazier";
    private static readonly Picture Rack = "art:props/weapon-rack";
    private static readonly Frame HammerShaft = new(Palettes.Wood, Theme.Ink, 5, 2.5f);
    private static readonly Frame HammerHead = new(Palettes.Steel, Theme.Ink, 7, 2.5f);
    private static readonly Glow Heat = new(0xd0ffb347, 0.1f);
    /// <summary>
    /// Measured from the ground point, with negative y upwards. Drawing uses it as it is, while
    /// particles need Ground added.
    /// </summary>
    private static readonly Vector2 Face = new(0, -152);
    private static readonly Vector2 Wrist = new(106, -212);
    private static readonly ParticleStyle Sparks = Sprays.Sparks(Palettes.Fire) with { Spread = 170, Gravity = 500, Seconds = 0.8f };
    private static readonly ParticleStyle Triumph = Sprays.Sparkles(Palettes.Holy) with { Speed = 320, Seconds = 1.3f };
    private static readonly ParticleStyle Soot = Sprays.Smoke(Palettes.Charcoal) with { Seconds = 1.6f };

    /// <summary>
    /// The share of the current swing that has passed; 0 is the moment of the blow.
    /// </summary>
    private float swing;

    public Picture? Item { get; set; }

    /// <summary>The blow that decides an attempt.</summary>
    public void Strike(bool success)
    {
        swing = 0;
        Sounds.Play("anvil");
        Particles.Emit(Sparks, Ground + Face, 40);
        Particles.Emit(success ? Triumph : Soot, Ground + Face, 30);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        swing += Clock.Delta / SwingSeconds;
        if (swing >= 1)
        {
            swing = 0;
            // With nothing on the anvil the swing still runs, but emits no sparks.
            Particles.Emit(Sparks, Ground + Face, Item is null ? 0 : 16);
        }
    }

    protected override void DrawWork(Painter painter)
    {
        DrawStanding(painter, Brazier, -140, 80);
        DrawStanding(painter, Rack, 140, 100);
        DrawStanding(painter, Anvil, 0, 200);
        if (Item is null)
        {
            return;
        }

        painter.Draw(Heat, Face.X, Face.Y, 170, 130);
        // Brightest at the blow, 0.7, and gone at swing 0.175, about a quarter of a second later.
        painter.Flash = Math.Max(0, 0.7f - (swing * 4));
        painter.Draw(Item, Face.X, Face.Y - 10, 76, 76);
        // The flash stays set on the painter, so without this the hammer would light up too.
        painter.Flash = 0;

        // The hammer rises slowly and falls at once.
        var lift = swing < 0.9f ? Ease.InOut(swing / 0.9f) : (1 - swing) * 10;
        painter.Canvas.Save();
        // The head lies left of the wrist, so a clockwise turn lifts it. At swing 0.9 the lift is
        // 1, or 32 degrees; at 0.95 it is 0.5, or 16 degrees.
        painter.Canvas.RotateDegrees(lift * Raised, Wrist.X, Wrist.Y);
        painter.Draw(HammerShaft, Wrist.X - 56, Wrist.Y, 130, 13);
        painter.Draw(HammerHead, Wrist.X - 98, Wrist.Y, 36, 58);
        painter.Canvas.Restore();
    }
}
