/*
 * Reads embedded resources as text, as lines or as JSON. The JSON path runs through one set of
 * options, whose converters turn strings into colours, sprites and enum values. Converters report
 * bad values as JsonException, the serializer adds the path and line, and Json turns the result
 * into an InvalidDataException whose message PlaceOf composes. Writing is not supported by these
 * converters.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace BillableHours.Content;

/// <summary>Reads the files of the <c>Data</c> folders, which are built into the assembly under their bare names.</summary>
public static partial class DataFile
{
    /// <summary>
    /// Web defaults match property names regardless of case. Constructor parameters without a
    /// default must be present, while optional ones such as Wage in CatalogRow may be left out. A
    /// property given twice is a fault and does not silently overwrite the first.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters =
        {
            new ByName(),
            new FromText<Color>(hex => Color.Hex(Convert.ToUInt32(hex, 16))),
            new FromText<Sprite>(Icon.Named),
        },
    };

    public static IEnumerable<string> Names => typeof(DataFile).Assembly.GetManifestResourceNames();

    public static string Text(string name)
    {
        // A missing resource ends in FileNotFoundException. Json fetches the text before its try
        // block, so this reaches the caller unwrapped.
        var stream = typeof(DataFile).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Trimming also takes off the carriage return of Windows line ends, and lines of nothing but
    /// spaces are dropped.
    /// </summary>
    public static string[] Lines(string name) =>
        Text(name).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>A colour is written as six hexadecimal digits, a sprite as the name of an icon, and a choice by its name.</summary>
    public static T Json<T>(string name) => Json<T>(name, Text(name));

    /// <summary>A fault is told in one line that names the file, the entry and the field, so that an author can go to it.</summary>
    public static T Json<T>(string name, string text)
    {
        try
        {
            // A file that holds just null deserializes to null. Throwing inside the try gives it
            // the same form of message: "x.json: the whole file, field (none): the file holds
            // nothing".
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("the file holds nothing");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(PlaceOf(name, text, fault), fault);
        }
    }

    /// <summary>
    /// Splits the serializer's path into entry and field: "$[3].icon" gives entry 3 and field
    /// "icon", and "$.lobby.title" gives entry "lobby" and field "title". Entry numbers count from
    /// 0, as in the path.
    /// </summary>
    private static string PlaceOf(string name, string text, JsonException fault)
    {
        var path = fault.Path ?? "$";
        var entry = EntryPattern().Match(path);
        var field = path[entry.Length..].TrimStart('.');
        // A missing property is recognised by the wording of the serializer's message, and the
        // first one listed is named. If the wording does not match, the message is reported as an
        // ordinary reason.
        var missing = MissingPattern().Match(fault.Message);
        if (missing.Success)
        {
            field = field == "" ? missing.Groups[1].Value : $"{field}.{missing.Groups[1].Value}";
        }

        // The exception counts lines from 0 and editors from 1.
        var line = fault.LineNumber is { } number ? $", line {number + 1}" : "";
        // Group 1 is an index in a list, group 2 a plain key and group 3 a quoted key. A group
        // that did not match has an empty value, so joining 2 and 3 yields whichever was found.
        var where = entry.Groups[1].Success ? $"entry {entry.Groups[1].Value}{TitleOf(text, int.Parse(entry.Groups[1].Value))}"
            : entry.Groups[2].Success || entry.Groups[3].Success ? $"entry \"{entry.Groups[2].Value}{entry.Groups[3].Value}\""
            : "the whole file";
        var what = missing.Success ? " is missing" : ": " + ReasonPattern().Replace(fault.Message, "").ReplaceLineEndings(" ");
        return $"{name}{line}: {where}, field {(field == "" ? "(none)" : field)}{what}";
    }

    /// <summary>The first text of an entry of a list, by which an author knows it.</summary>
    private static string TitleOf(string text, int index)
    {
        // Runs while another fault is being reported, so it must not throw for text that is broken
        // or whose root is not a list. The title is then left out.
        try
        {
            using var document = JsonDocument.Parse(text);
            var entry = document.RootElement[index];
            // A default JsonElement has the kind Undefined, so an entry that is no object, or has
            // no text, falls through to the empty title below.
            var first = entry.ValueKind == JsonValueKind.Object
                ? entry.EnumerateObject().Select(field => field.Value).FirstOrDefault(value => value.ValueKind == JsonValueKind.String)
                : default;
            return first.ValueKind == JsonValueKind.String ? $" (\"{Shortened(first.GetString() ?? "")}\")" : "";
        }
        catch (Exception exception) when (exception is JsonException or IndexOutOfRangeException or InvalidOperationException)
        {
            return "";
        }
    }

    private static string Shortened(string text) => text.Length <= 40 ? text : text[..40] + "...";

    [GeneratedRegex(@"^\$(?:\[(\d+)\]|\.([^.\[]+)|\['([^']+)'\])?")]
    private static partial Regex EntryPattern();

    [GeneratedRegex("missing required properties including: '([^']+)'")]
    private static partial Regex MissingPattern();

    /// <summary>The place as the reader tells it, which the line already says better.</summary>
    [GeneratedRegex(@"\s*(Path: .*|LineNumber: .*)$", RegexOptions.Singleline)]
    private static partial Regex ReasonPattern();

    private sealed class FromText<T>(Func<string, T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var text = reader.GetString() ?? "";
            // Whatever the parser throws becomes a JsonException, because Json catches no other
            // kind and the place in the file would be lost.
            try
            {
                return parse(text);
            }
            catch (Exception exception) when (exception is not JsonException)
            {
                throw new JsonException($"\"{text}\" is no {typeof(T).Name}: {exception.Message}");
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    /// <summary>A choice is written by its name, and a wrong name is answered with the right ones.</summary>
    private sealed class ByName : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        /// <summary>
        /// The enum type is known only at run time, so the matching Choice is closed over it by
        /// reflection.
        /// </summary>
        public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter?)Activator.CreateInstance(typeof(Choice<>).MakeGenericType(type));
    }

    private sealed class Choice<T> : JsonConverter<T>
        where T : struct, Enum
    {
        /// <summary>
        /// Names must match in case. TryParse also accepts numbers in text, so IsDefined turns away
        /// one such as "99" when no member has that value.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && Enum.TryParse<T>(reader.GetString(), out var choice) && Enum.IsDefined(choice)
                ? choice
                : throw new JsonException($"not one of {string.Join(", ", Enum.GetNames<T>())}");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
