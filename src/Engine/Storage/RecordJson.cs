using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace BillableHours.Engine.Storage;

/// <summary>Records as readable JSON. A missing or null field reads as its default.</summary>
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
            DropNulls(json);
            return json?.Deserialize<T>(Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void DropNulls(JsonNode? json)
    {
        if (json is JsonObject fields)
        {
            foreach (var (name, value) in fields.ToList())
            {
                DropNulls(value);
                if (value is null)
                {
                    fields.Remove(name);
                }
            }
        }
        else if (json is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            items.ToList().ForEach(DropNulls);
        }
    }
}
