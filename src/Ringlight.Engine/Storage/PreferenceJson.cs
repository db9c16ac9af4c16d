using System.Globalization;
using System.Text.Json;

namespace Ringlight.Engine.Storage;

/// <summary>The save format: one flat JSON object, in which a float always has a point or an exponent and an integer never.</summary>
static class PreferenceJson
{
    /// <param name="unusable">Gets the keys whose values are none of the three kinds, such as true, null, a list or an integer out of
    /// range. They are left out of what is read, as absent keys would be.</param>
    /// <exception cref="JsonException">The content is not a JSON object.</exception>
    public static Dictionary<string, object> Read(byte[] content, List<string> unusable)
    {
        // Parsing a stream, unlike a span, accepts the byte order mark that some editors add.
        using var document = JsonDocument.Parse(new MemoryStream(content));
        try
        {
            Dictionary<string, object> values = [];
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ValueOf(property.Value) is { } value)
                    values[property.Name] = value;
                else
                    unusable.Add(property.Name);
            }
            return values;
        }
        catch (InvalidOperationException e)
        {
            // The root is no object, or a string is not valid Unicode.
            throw new JsonException(e.Message, e);
        }
    }

    public static byte[] Write(Dictionary<string, object> values)
    {
        var stream = new MemoryStream();
        // One line ending on every system, so that a save moved between computers reads and compares the same.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                switch (value)
                {
                    case int number:
                        json.WriteNumber(key, number);
                        break;
                    case string text:
                        json.WriteString(key, text);
                        break;
                    // JSON has no infinity or NaN, so those are absent after a restart.
                    case float number when float.IsFinite(number):
                        var digits = number.ToString(CultureInfo.InvariantCulture);
                        json.WritePropertyName(key);
                        json.WriteRawValue(LooksLikeFloat(digits) ? digits : digits + ".0");
                        break;
                }
            }
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when !LooksLikeFloat(element.GetRawText()) => element.TryGetInt32(out var number) ? number : null,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => null,
    };

    static bool LooksLikeFloat(string digits) => digits.AsSpan().ContainsAny(".eE");
}
