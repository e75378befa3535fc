/*
 * Exposes a flag that other classes can read but not set.
 */
namespace Kelvarns.Game.World;

public sealed class MoveCameraController : Widget
{
    // SEAM
    public bool isMoving { get; private set; }
}
