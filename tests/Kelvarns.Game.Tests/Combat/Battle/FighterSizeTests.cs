/*
 * Checks how large monsters are drawn and that a boss's plate stays readable. Both tests start a
 * real fight and measure the figure through the battle's camera, so the limits are in the window's
 * pixels and not in arena units. The size that a figure may reach depends on the room above the
 * farthest row of the arena.
 */
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Tests.Combat.Battle;

public sealed class FighterSizeTests : BattleTest
{
    /// <summary>A plain monster is drawn at 1.2 times its template's size and a boss at 1.8, smaller only where it would reach past the window's top.</summary>
    [Theory]
    [InlineData(false, 1f, 1.2f, false)]
    [InlineData(true, 1f, 1.8f, false)]
    [InlineData(false, 0.6f, 1.2f, false)]
    [InlineData(false, 1.45f, 1.2f, false)]
    [InlineData(true, 1.3f, 1.8f, true)]
    public void AMonsterIsDrawnLargerThanItsTemplateAndABossLargestOfAll(bool boss, float size, float scale, bool tooTall)
    {
        Fight(Monster(boss: boss, size: size));
        var figure = Assert.Single(Battle.enemies).figure;
        // Dividing by the scale in use gives the height at a scale of 1, from which the uncapped
        // height can be worked out even when the figure was shrunk.
        var natural = figure.Height / figure.Size;

        // From the farthest ground that anyone stands on to the top of the window.
        var room = Battle.camera.Project(Arena.ToWorld(new Vector2(0, Arena.HalfDepth))).Y;
        Assert.Equal(tooTall, natural * scale > room);
        if (!tooTall)
        {
            Assert.Equal(scale, figure.Size, 4);
        }
        else
        {
            // A capped figure must still use at least 95 percent of the room, so shrinking it too
            // far fails as well.
            Assert.InRange(figure.Height, room * 0.95f, room);
        }
    }

    [Fact]
    public void ATallBossFarBackUnderTheTitleShowsItsWholePlate()
    {
        Fight(Monster(boss: true, size: 1.3f));
        // Everyone is halted first, or the boss would walk away from the spot it is given below.
        Battle.Fighters.ForEach(fighter => fighter.Halt());
        var boss = Battle.enemies[0];
        boss.Footwork.Spot = new Vector2(0, Arena.HalfDepth);
        // The pixels to the window's middle are measured after the boss is moved back, because its
        // place on the screen follows from its depth; the next line turns them into arena units.
        var across = (Display.Current.Size.X / 2) - Battle.camera.Project(boss.Position).X;
        boss.Footwork.Spot += new Vector2(across / (Arena.Pace * Camera.PixelsPerUnit * Camera.Zoom), 0);
        Driver.Advance(1);

        var plate = boss.Plate.ToScreen.MapRect(boss.Plate.Content.Bounds);
        var title = Assert.Single(Sight.VisibleTextWidgets(), text => Sight.TextOf(text) == "Tavern").ScreenBounds;
        Assert.InRange(plate.MidX, 600, 680);
        Assert.True(plate.Top > title.Bottom, $"The plate begins at {plate.Top}, above the title's bottom at {title.Bottom}.");
    }
}
