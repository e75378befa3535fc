namespace Kelvarns.Game.Ui.Shell.Language;

/// <summary>The languages of the interface, in the order of the launch screen's list.</summary>
public enum GameLanguage
{
    ENGLISH,
    POLISH,
}
