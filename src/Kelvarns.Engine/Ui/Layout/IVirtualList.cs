namespace Kelvarns.Engine.Ui.Layout;

/// <summary>A list whose tiles exist only while they are in view.</summary>
public interface IVirtualList
{
    /// <summary>Scrolls to the entry whose tile would have, or hold, a widget that <paramref name="matches"/>.</summary>
    bool Seek(Func<SceneObject, bool> matches);
}
