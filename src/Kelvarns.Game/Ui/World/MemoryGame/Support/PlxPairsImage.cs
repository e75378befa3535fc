namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Supplies the controller on its object with the pictures of the pairs.</summary>
public sealed class PlxPairsImage(Picture[] pairsImage) : Component
{
    protected override void OnCreate() => Owner.Get<PlxGameController>()?.pairsImage = pairsImage;
}
