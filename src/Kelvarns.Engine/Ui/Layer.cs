namespace Kelvarns.Engine.Ui;

/// <summary>The root of a widget tree: covers the window while it is live. A higher order is drawn later and hit first.</summary>
public class Layer(int order) : Widget
{
    public int Order => order;

    internal override void OnBecameLive() => Display.Current.Register(this);
}
