namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Supplies the controller on its object with the words of the pairs.</summary>
public sealed class PlxPairsText(string[] pairsText) : Component
{
    protected override void OnCreate() => Owner.Get<PlxGameController>()?.pairsText = pairsText;
}
