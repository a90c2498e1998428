using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kestrum.Engine;

/// <summary>Compact JSON for plain records: one member for each public field, in declared order.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // The text goes into files, never into a web page.
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>False for a text that is not such a record. Missing members keep their defaults; unknown ones are ignored.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            record = null;
        }
        return record is not null;
    }
}
