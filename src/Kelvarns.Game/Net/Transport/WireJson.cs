using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kelvarns.Game.Net.Transport;

/// <summary>The two forms of JSON text that the server expects.</summary>
public static class WireJson
{
    // Requests nest JSON inside JSON, and the default encoder would spell every quotation mark as \u0022.
    private static readonly JsonSerializerOptions CompactForm = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonSerializerOptions IndentedForm = new(CompactForm) { WriteIndented = true, NewLine = "\n" };

    public static string Compact<T>(T value) => JsonSerializer.Serialize(value, CompactForm);

    public static string Indented<T>(T value) => JsonSerializer.Serialize(value, IndentedForm);
}
