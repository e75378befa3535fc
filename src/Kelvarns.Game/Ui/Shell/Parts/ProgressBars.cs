namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>What the game's bars do alike.</summary>
public static class ProgressBars
{
    /// <summary>Fills the bar and writes "current/maximum" over it.</summary>
    public static void Show(this ProgressBar bar, int current, int maximum)
    {
        bar.Set(current, maximum);
        bar.Text = Texts.Format("{0}/{1}", current, maximum);
    }
}
