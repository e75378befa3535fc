using Kelvarns.Game.CardBattle.Fighters;
using Kelvarns.Game.CardBattle.Hand;
using Kelvarns.Game.CardBattle.Turns;

namespace Kelvarns.Game.CardBattle;

/// <summary>One concern of a card battle, with what all of them look at.</summary>
public abstract class BaseSystem(GameBootstrap battle) : Component
{
    protected GameBootstrap Battle => battle;

    /// <summary>The hero on the field.</summary>
    protected CardFighter Player => battle.battlefield.Player;

    /// <summary>In the encounter's order, the dead included.</summary>
    protected List<CardFighter> Enemies => battle.battlefield.Enemies;

    protected TurnManagementSystem Turns => battle.turnManagementSystem;

    protected CharacterQueueSystem Queue => battle.characterQueueSystem;

    protected HandPresentationSystem Hand => battle.handPresentationSystem;
}
