/*
 * Builds the battle's widgets once, in the constructor, and exposes those that other code drives
 * or aims at. Cards fly to the centre of the discard pile, the arrow selection aims the arrow, and
 * spent mana forces the end turn button. The systems read in the constructor must already be set
 * on the battle, since their references are handed on there.
 */
using Kelvarns.Game.CardBattle.Hand;
using Kelvarns.Game.Combat.Hud;

namespace Kelvarns.Game.CardBattle.Hud;

/// <summary>The interface of a card battle: the team and the turn above; the mana, the hand and the piles below.</summary>
public sealed class CardBattleHud : Layer
{
    private readonly CardPileView pileView = new();
    private readonly Widget controls;

    public CardBattleHud(GameBootstrap battle)
        : base(UiOrder.Scene)
    {
        var (deck, turns) = (battle.deckDrawingSystem, battle.turnManagementSystem);
        heroBar = new HeroBar(battle.changeHeroSystem);
        turnIndicator = new TurnIndicatorSystem(battle.Encounter.Name);
        endTurnButton = new EndTurnButton(battle);
        // The pile is read at the press, so the view shows the cards it holds at that moment.
        deckWidget = new PileWidget("Deck", "icon:card-draw/gold", () => pileView.Open("Deck", deck.deck)).Named("DeckButton");
        discardPileWidget = new PileWidget("Discard pile", "icon:card-burn/fire", () => pileView.Open("Discard pile", deck.discardPile))
            .Named("DiscardPileButton");
        var leaveButton = new LeaveBattleButton
        {
            IsEnemyTurn = () => turns.isEnemyTurn,
            Leaving = battle.Halt,
            Left = GameBootstrap.ReturnToMap,
        };

        controls = new Widget
        {
            new Row { new AutoPlayButton(battle.autoPlaySystem), leaveButton }.At(Anchor.TopRight),
            new Column { new ManaWidget(battle.manaResetSystem), deckWidget }.At(Anchor.BottomLeft, new Insets(Left: Theme.LargeGap)),
            new Column(Theme.LargeGap) { endTurnButton, discardPileWidget }.At(Anchor.BottomRight),
        };
        // The order decides what covers what: the hand lies over the controls, the arrow over the
        // cards, and the pile view over them all.
        Add(new Widget { turnIndicator, heroBar.At(Anchor.TopLeft), controls }.Pad(Theme.Gap));
        Add(battle.handPresentationSystem);
        Add(targetingArrow);
        Add(pileView);
    }

    public HeroBar heroBar { get; }

    public TurnIndicatorSystem turnIndicator { get; }

    public EndTurnButton endTurnButton { get; }

    public PileWidget deckWidget { get; }

    public PileWidget discardPileWidget { get; }

    public TargetingArrow targetingArrow { get; } = new() { Active = false };

    /// <summary>
    /// The hero bar, the hand and the arrow are outside these three, so they stay as they are.
    /// </summary>
    public void HideControls() => controls.Active = pileView.Active = turnIndicator.Active = false;
}
