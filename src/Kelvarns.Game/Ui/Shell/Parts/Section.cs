namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>A part of a screen under a small heading.</summary>
public sealed class Section : Column
{
    public Section(string heading)
        : base(Theme.SmallGap) => Add(new Label(heading, TextStyle.Subheading));
}
