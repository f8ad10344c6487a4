using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace BillableHours.Engine.Storage;

/// <summary>
/// Records as readable JSON. A missing field reads as its default. So does a value that its field cannot hold (a null where
/// none may be, a number that is not finite or not whole where it must be), but the reader says where it dropped one.
/// </summary>
internal static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter() },

        // Given here, so that a type can be looked into before the first record is read or written.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    // Only to find the numbers that may not be written, by the names that stand in for them.
    private static readonly JsonSerializerOptions Lenient =
        new(Options) { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <summary>A number that is not finite takes the value at its place in the last save, or is left out.</summary>
    public static string Write<T>(T record, Func<string?> lastSave)
    {
        try
        {
            return JsonSerializer.Serialize(record, Options);
        }
        catch (ArgumentException)
        {
            var json = JsonSerializer.SerializeToNode(record, Lenient);
            var last = TryParse(lastSave());
            // A null is written as in any other save: only the numbers are at fault.
            foreach (var place in Unusable(json, typeof(T)).Where(place => At(json, place) is not null).ToList())
            {
                var earlier = At(last, place)?.GetValueKind() is JsonValueKind.Number ? At(last, place)!.DeepClone() : null;
                Log.Error($"{typeof(T).Name} has a number that is not finite at {place}, and "
                    + (earlier is null ? "it is left out." : $"keeps the {earlier.ToJsonString()} saved before."));
                place.Replace(earlier);
            }

            return json!.ToJsonString(Options);
        }
    }

    /// <summary>None when the text is not such a record. Names the places of the values that had to be dropped.</summary>
    public static T? Read<T>(string text, out IReadOnlyList<string> dropped)
        where T : class
    {
        dropped = [];
        try
        {
            var json = Parse(text);
            var unusable = Unusable(json, typeof(T)).ToList();
            unusable.ForEach(place => place.Replace(null));
            var record = json?.Deserialize<T>(Options);
            dropped = [.. unusable.Select(place => place.ToString()).Reverse()];
            return record;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static JsonNode? TryParse(string? text)
    {
        try
        {
            return Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonNode? Parse(string? text) =>
        text is null ? null : JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });

    /// <summary>The values below the node that their type cannot hold, last first, so that each can go without moving the rest.</summary>
    private static IEnumerable<Place> Unusable(JsonNode? json, Type type, Place? parent = null)
    {
        var info = Options.GetTypeInfo(type);
        var children = (json, info.Kind) switch
        {
            (JsonObject fields, JsonTypeInfoKind.Object) => fields
                .Select(field => (field, property: info.Properties.FirstOrDefault(each => each.Name == field.Key)))
                .Where(each => each.property is not null)
                .Select(each => (new Place(fields, each.field.Key, parent), each.field.Value, each.property!.PropertyType,
                    each.property.IsSetNullable)),
            (JsonObject entries, JsonTypeInfoKind.Dictionary) => entries
                .Select(entry => (new Place(entries, entry.Key, parent), entry.Value, info.ElementType!, false)),
            (JsonArray items, JsonTypeInfoKind.Enumerable) => items
                .Select((item, index) => (new Place(items, index, parent), item, info.ElementType!, false)),
            _ => [],
        };

        foreach (var (place, value, declared, mayBeNull) in children.Reverse().ToList())
        {
            var held = Nullable.GetUnderlyingType(declared) ?? declared;
            if (!CanHold(held, value, mayBeNull || held != declared))
            {
                yield return place;
            }
            else if (value is not null)
            {
                foreach (var below in Unusable(value, held, place))
                {
                    yield return below;
                }
            }
        }
    }

    // Any other value that its field cannot hold spoils the whole file, which is then set aside for the copy before it.
    private static bool CanHold(Type type, JsonNode? value, bool mayBeNull) => value?.GetValueKind() switch
    {
        null => mayBeNull,
        JsonValueKind.Number when type == typeof(float) => value.AsValue().TryGetValue<double>(out var number) && float.IsFinite((float)number),
        JsonValueKind.Number when type == typeof(double) => value.AsValue().TryGetValue<double>(out var number) && double.IsFinite(number),
        JsonValueKind.Number when type == typeof(int) => value.AsValue().TryGetValue<int>(out _),
        JsonValueKind.String when type == typeof(float) || type == typeof(double) =>
            value.GetValue<string>() is not ("NaN" or "Infinity" or "-Infinity"),
        _ => true,
    };

    private static JsonNode? At(JsonNode? json, Place place) => place.Path.Aggregate(json, Child);

    private static JsonNode? Child(JsonNode? json, object step) => (json, step) switch
    {
        (JsonObject fields, string name) => fields[name],
        (JsonArray items, int index) when index < items.Count => items[index],
        _ => null,
    };

    /// <summary>A field of an object or an element of an array, and the places that lead to it.</summary>
    private sealed record Place(JsonNode Parent, object At, Place? Above)
    {
        public IEnumerable<object> Path => (Above?.Path ?? []).Append(At);

        /// <summary>None leaves the field out, or drops the element.</summary>
        public void Replace(JsonNode? value)
        {
            switch (Parent, At)
            {
                case (JsonObject fields, string name) when value is null:
                    fields.Remove(name);
                    break;
                case (JsonObject fields, string name):
                    fields[name] = value;
                    break;
                case (JsonArray items, int index) when value is null:
                    items.RemoveAt(index);
                    break;
                case (JsonArray items, int index):
                    items[index] = value;
                    break;
            }
        }

        public override string ToString() => string.Concat(Path.Select(step => step is int index ? $"[{index}]" : $".{step}"));
    }
}
