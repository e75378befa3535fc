namespace Kelvarns.Engine.Ui.Layout;

/// <summary>Turns an alignment into a position.</summary>
public static class AlignExtensions
{
    /// <summary>How much of the spare room goes before the aligned thing. What cannot fill is centred.</summary>
    public static float Place(this Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}
