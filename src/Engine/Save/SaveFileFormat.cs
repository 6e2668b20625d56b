using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pawcel.Engine;

/// <summary>
/// The save file: one JSON object whose members are the keys, each <c>{ "type": tag, "value": json }</c>.
/// </summary>
internal static class SaveFileFormat
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // The file is never embedded in a web page, so nested type names ('+') and text stay readable.
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Reads every entry, or gives the reason the file cannot be trusted.</summary>
    public static string? TryRead(Stream stream, Dictionary<string, SaveEntry> entries)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(stream);
        }
        catch (JsonException e)
        {
            return $"not valid JSON: {e.Message}";
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return $"the top level is {root.ValueKind}, not an object";

            foreach (var member in root.EnumerateObject())
            {
                var reason = TryReadEntry(member.Value, out var entry);
                if (reason is not null)
                    return $"entry '{member.Name}' is {reason}";
                entries[member.Name] = entry;
            }
        }
        return null;
    }

    public static void Write(Stream stream, Dictionary<string, SaveEntry> entries)
    {
        using var writer = new Utf8JsonWriter(stream, WriterOptions);
        writer.WriteStartObject();
        foreach (var (key, entry) in entries)
        {
            writer.WriteStartObject(key);
            writer.WriteString("type", entry.Type);
            writer.WritePropertyName("value");
            entry.Value.WriteTo(writer);
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }

    private static string? TryReadEntry(JsonElement element, out SaveEntry entry)
    {
        entry = default;
        if (element.ValueKind != JsonValueKind.Object)
            return $"{element.ValueKind}, not an object";
        if (!element.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String)
            return "missing its type";
        if (!element.TryGetProperty("value", out var value))
            return "missing its value";

        var tag = type.GetString()!;
        var shortNamed = SaveTypeTag.ShortNamed(tag);
        if (shortNamed is not null)
        {
            // Other types are checked when loaded, as only the caller knows the CLR type.
            try
            {
                value.Deserialize(shortNamed, Options);
            }
            catch (JsonException)
            {
                return $"not a readable {tag}";
            }
        }
        entry = new SaveEntry(tag, value.Clone());
        return null;
    }
}
