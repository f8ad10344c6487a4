using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace BillableHours.Engine.Storage;

/// <summary>Records as readable JSON. A field that is missing, null or no finite number reads as its default.</summary>
internal static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>None when the text is not such a record.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            var json = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            DropUnusable(json);
            return json?.Deserialize<T>(Options);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static bool IsUnusable(JsonNode? json) => json?.GetValueKind() switch
    {
        null => true,
        JsonValueKind.Number => !float.IsFinite((float)json.GetValue<double>()),
        JsonValueKind.String => json.GetValue<string>() is "NaN" or "Infinity" or "-Infinity",
        _ => false,
    };

    private static void DropUnusable(JsonNode? json)
    {
        if (json is JsonObject fields)
        {
            foreach (var (name, value) in fields.ToList())
            {
                DropUnusable(value);
                if (IsUnusable(value))
                {
                    fields.Remove(name);
                }
            }
        }
        else if (json is JsonArray items)
        {
            items.RemoveAll(IsUnusable);
            items.ToList().ForEach(DropUnusable);
        }
    }
}
