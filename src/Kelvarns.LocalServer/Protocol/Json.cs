using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvarns.LocalServer.Protocol;

/// <summary>The one JSON dialect of the wire, the database and the data files.</summary>
internal static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Exact = new(Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public static T Read<T>(string text) => Read<T>(text, Options);

    /// <summary>For text that a person wrote, in which an unknown member is a typing mistake.</summary>
    public static T ReadExactly<T>(string text) => Read<T>(text, Exact);

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    private static T Read<T>(string text, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The value is null.");
}
