namespace Kelvarns.Engine.Ui.Layout;

/// <summary>Where something sits along one axis of the room it is given.</summary>
public enum Align
{
    Fill,
    Start,
    Center,
    End,
}
