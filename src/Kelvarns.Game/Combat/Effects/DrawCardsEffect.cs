namespace Kelvarns.Game.Combat.Effects;

/// <summary>Draws cards. It does nothing by itself: the card battle recognises it.</summary>
public sealed class DrawCardsEffect : Effect
{
    public int Amount { get; init; }

    public override string GetName() => Texts.Format("Draw {0} cards", Amount);
}
