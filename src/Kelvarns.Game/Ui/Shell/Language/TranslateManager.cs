using System.Text.Json;

namespace Kelvarns.Game.Ui.Shell.Language;

/// <summary>Turns an English text into Polish when the player chose Polish.</summary>
public sealed class TranslateManager : Component
{
    private Dictionary<string, string> dictionaryPl = [];

    public static TranslateManager? Instance => PerRun.Find<TranslateManager>();

    internal static GameLanguage Language => PerRun.Find<AppVersionManager>()?.GameLanguage ?? GameLanguage.ENGLISH;

    /// <summary>The Polish entry for exactly this text, or else the text itself.</summary>
    public string Translate(string input) => Language == GameLanguage.ENGLISH ? input : dictionaryPl.GetValueOrDefault(input, input);

    /// <summary>Reads the translations; again after the content has been downloaded.</summary>
    public void Load()
    {
        try
        {
            var json = Stage.Current.Content.ReadText("Translations/pl.json") ?? "";
            dictionaryPl = JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
        }
        catch (JsonException)
        {
            Log.Error("Cannot load translations file.");
        }
    }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            PerRun.Publish(this);
        }

        Load();
    }
}
