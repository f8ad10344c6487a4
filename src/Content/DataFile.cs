using System.Text.Json;
using System.Text.Json.Serialization;

namespace BillableHours.Content;

/// <summary>Reads the files of the <c>Data</c> folders, which are built into the assembly under their bare names.</summary>
public static class DataFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new FromText<Color>(hex => Color.Hex(Convert.ToUInt32(hex, 16))),
            new FromText<Sprite>(Icon.Named),
        },
    };

    public static IEnumerable<string> Names => typeof(DataFile).Assembly.GetManifestResourceNames();

    public static string Text(string name)
    {
        var stream = typeof(DataFile).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static string[] Lines(string name) =>
        Text(name).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>A colour is written as six hexadecimal digits, and a sprite as the name of an icon.</summary>
    public static T Json<T>(string name) => JsonSerializer.Deserialize<T>(Text(name), Options) ?? throw new InvalidDataException(name);

    private sealed class FromText<T>(Func<string, T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
