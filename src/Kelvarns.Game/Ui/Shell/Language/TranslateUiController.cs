namespace Kelvarns.Game.Ui.Shell.Language;

/// <summary>Passes the text of every label through the translation lookup, anew when the language changes.</summary>
public sealed class TranslateUiController : Component
{
    private GameLanguage? shownLanguage;

    protected override void OnLateUpdate()
    {
        if (shownLanguage != TranslateManager.Language)
        {
            shownLanguage = TranslateManager.Language;
            Display.Current.Translate = Texts.Translate;
        }
    }
}
