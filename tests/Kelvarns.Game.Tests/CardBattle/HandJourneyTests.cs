/*
 * Follows the hand over several turns: what it keeps, what it is dealt, and whether a crowded fan
 * can still be used. Both tests set a small deck, pass rounds against a foe too strong to fall,
 * and compare the cards on screen with those in the drawing system.
 */
using Kelvarns.Game.CardBattle.Deck;
using Kelvarns.Game.CardBattle.Hand;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Tests.CardBattle;

public sealed class HandJourneyTests : CardBattleTest
{
    [Fact]
    public void ATurnEndedWithNothingPlayedKeepsItsFourCardsAndAddsFourNewOnes()
    {
        Hold(Spell("Bolt", 1, Hit(1)), Spell("Wall", 1, Ward(1)), Spell("Mend", 1, Ward(2)), Spell("Venom", 2, Hit(3)), Spell("Jolt", 1, Hit(2)));
        Begin(Foe(500));
        List<CardObject> held = [.. Hand];

        PassRound();
        Assert.Equal(Enumerable.Range(0, DeckDrawingSystem.HandSize), held.Select(card => Hand.IndexOf(card)));
        var dealt = Hand.Skip(DeckDrawingSystem.HandSize).ToList();
        // Except also drops repeats, so the count is four only if the new cards differ from the
        // held ones and from each other.
        Assert.Equal(DeckDrawingSystem.HandSize, dealt.Select(card => card.RuntimeCard).Except(held.Select(card => card.RuntimeCard)).Count());
        // Dealing eight cards has not shrunk the deck of five.
        Assert.Equal(5, Cards.deckDrawingSystem.deck.Count);
        Assert.True(Hand.TrueForAll(card => card.IsGlowEnabled));
    }

    [Fact]
    public void TenTurnsBuildAHandInWhichEveryCardComesForwardUnderThePointerAndTheLastCanBePlayed()
    {
        // Four cards fill a hand exactly, so each deal brings a Bolt to play.
        Hold(Spell("Bolt", 1, Hit(1)), Spell("Wall", 1, Ward(1)), Spell("Mend", 1, Ward(2)), Spell("Venom", 2, Hit(3)));
        Begin(Foe(5000, Hit(1)));
        for (var turn = 1; turn < 10; turn++)
        {
            Play("Bolt");
            PassRound();
        }

        Assert.Equal(4 + (9 * 3), Hand.Count);
        var order = Enumerable.Range(0, Hand.Count).ToList();
        // Going both ways reaches each card with its left and its right neighbour raised before
        // it.
        foreach (var index in order.Concat(Enumerable.Reverse(order)))
        {
            PointAt(index);
            Assert.Equal([index], Hand.Index().Where(each => each.Item.IsRaised).Select(each => each.Index));
        }

        var (last, health) = (Hand[^1], Enemy().Hp.Value);
        Driver.Drag($"#Card:{Hand.Count - 1}", "#Enemy:0");
        Assert.DoesNotContain(Hand, card => card == last);
        Assert.Contains(last.RuntimeCard, Cards.deckDrawingSystem.discardPile);
        // Wall and Mend only ward, so they leave the foe's health alone.
        Assert.True(Enemy().Hp.Value < health || last.Template.Name is "Wall" or "Mend");
    }

    /// <summary>
    /// Moves the pointer onto the strip of a card that the fan leaves in view, next to the one after it, and lets the fan
    /// settle, so that the card raised before has grown over that strip.
    /// </summary>
    private void PointAt(int index)
    {
        var rest = CardPose.InFan(index, Hand.Count);
        // Six units in from the card's left edge, turned with the card.
        var edge = Vector2.Transform(new Vector2(6 - (CardWidget.CardWidth / 2), 0), Matrix3x2.CreateRotation(rest.Rotation * MathF.PI / 180));
        Driver.Stage.Input.MovePointer((rest.Centre + edge) * Driver.Stage.Display.PixelScale);
        Driver.Advance(0.5f);
    }
}
