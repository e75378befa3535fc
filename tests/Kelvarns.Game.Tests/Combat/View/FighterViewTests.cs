/*
 * Checks how a fighter's view animates, dies and shows labels, and that the battle effects run
 * their course. The constructor puts a camera and a view on the stage and binds the view to a
 * fighter with 10 health; the tests then act on either of them. Nothing moves until Pass steps the
 * stage, so the state after a call and the state some time later can be checked apart.
 */
using Kelvarns.Game.Art.Effects;
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Combat.View;
using Kelvarns.Game.Combat.View.Labels;

namespace Kelvarns.Game.Tests.Combat.View;

public sealed class FighterViewTests : RulesTest
{
    private readonly Camera camera = new();
    private readonly RuntimeCharacter fighter = new() { Hp = new(10) };
    private readonly CharacterObject view;

    public FighterViewTests()
    {
        Stage.Current.Scene.Add(camera);
        view = Stage.Current.Scene.Add(new SceneObject()).Attach(CharacterObject.For(new EnemyTemplate()));
        // Binding is what lets calls on the fighter, such as ShowDamage, reach the view. It comes
        // after the view is attached to an object on the stage.
        view.Bind(fighter);
    }

    [Fact]
    public void AWoundDoesNotBreakOffAnAttackAndNothingRaisesTheDead()
    {
        view.AttackMelee();
        fighter.ShowDamage(3, LabelColorType.NORMAL);
        // The fighter still has 10 health, so this report of a death must not topple it or end the
        // strike.
        view.OnCharacterDied();
        Assert.Equal(FigureStates.Strike, view.Figure.State);
        Pass(1);
        fighter.ShowDamage(3, LabelColorType.NORMAL);
        Assert.Equal(FigureStates.Flinch, view.Figure.State);

        fighter.Hp.Value = 0;
        view.OnCharacterDied();
        // The buff comes after the death and must not bring the figure back to its feet, even four
        // seconds later.
        view.BuffAnimation();
        Pass(4);
        Assert.True(view.Figure is { IsFallen: true, IsLive: true });
    }

    [Fact]
    public void ACorpseVanishesAfterThreeSecondsAndOnlyWhatWasShownComesBack()
    {
        // A child that was hidden beforehand shows that enabling restores the earlier state and
        // does not simply switch everything on.
        var hidden = view.Owner.Add(new SceneObject().Hidden());
        view.DyingAnimation(vanish: true);
        Pass(2.9f);
        Assert.True(view.Figure.Active);
        Pass(0.2f);
        Assert.False(view.Figure.Active);
        view.InstantEnableObject();
        Assert.Equal((true, false), (view.Figure.Active, hidden.Active));
    }

    [Fact]
    public void LabelsTakeTurnsOutliveTheirFighterAndGoBackToThePool()
    {
        fighter.ShowDamage(12, LabelColorType.MAGIC);
        fighter.ShowLabel("Miss!");
        fighter.ShowStatus(new StatusTemplate { Name = "Weak", Type = StatusType.DEBUFF });
        // The third text is still waiting at this point; 0.3 seconds later it must have appeared,
        // although its fighter's object is gone by then.
        Pass(0.1f);
        Assert.Equal("12 Miss!", Floating());

        view.Owner.Destroy();
        // The view is destroyed, so this 99 must not turn up among the labels.
        fighter.ShowDamage(99, LabelColorType.NORMAL);
        Pass(0.3f);
        Assert.Equal("12 Miss! Debuff! Weak!", Floating());
        Pass(2);
        Assert.Equal("", Floating());
        Assert.Empty(DamageLabelsSystem.Instance.HandedOut);
    }

    [Fact]
    public void EveryEffectCanBeSeenEndsAndLeavesTheCameraAtRest()
    {
        // With the figure visible, its own pixels would differ from the background and each effect
        // would count as seen.
        view.Figure.Active = false;
        using var picture = new SKBitmap(320, 180, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Display.Current.Resize(picture.Width, picture.Height);
        Assert.All(BattleEffects.Names, name =>
        {
            BattleEffects.Play(name, view.Owner);
            var seen = false;
            // Thirty steps of 0.1 give an effect three seconds. It must change some pixel in at
            // least one step and be over after the last.
            for (var i = 0; i < 30; i++)
            {
                Pass(0.1f);
                Display.Current.Draw(canvas);
                seen = seen || picture.Pixels.Any(color => color != Theme.Night);
            }

            Assert.Equal((true, 0, Vector2.Zero), (seen, BattleEffects.Playing, camera.Shake));
        });
    }

    private static string Floating() => string.Join(' ', Stage.Current.Everything.OfType<FloatingLabel>()
        .Where(label => label is { IsLive: true, Alpha: > 0 })
        .SelectMany(label => label.Branch().OfType<Label>().Where(text => text.IsLive).Select(text => text.Text)));

    private static void Pass(float seconds)
    {
        // The quotient is rounded because float division can land just under a whole number, and
        // the loop should run the nearest number of fixed steps.
        for (var i = 0; i < MathF.Round(seconds / Clock.FixedStep); i++)
        {
            Stage.Current.Update(Clock.FixedStep);
        }
    }
}
