namespace Kelvarns.Engine.Ui.Layout;

/// <summary>Takes the spare room of a row or column, pushing its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Flex = 1;
}
