namespace Kelvarns.Engine.World;

/// <summary>The values that an animation moves, which can be blended.</summary>
public interface IPose<TSelf> where TSelf : struct, IPose<TSelf>
{
    static abstract TSelf Lerp(TSelf from, TSelf to, float t);
}
