namespace Kelvarns.Game.Startup.Creation;

/// <summary>A hero of one class, lit in that class's colour.</summary>
public sealed class ClassFigure : Widget
{
    public ClassFigure(ClassChoice choice)
    {
        Background = new Glow(choice.Look.Cloak.Mix(SKColors.White, 0.25f).Faded(0.45f));
        Add(new Image(choice.Look.Weapon)); // SEAM
    }
}
