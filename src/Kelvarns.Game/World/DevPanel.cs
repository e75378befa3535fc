namespace Kelvarns.Game.World;

public sealed class DevPanel : Widget
{
    // SEAM
}
