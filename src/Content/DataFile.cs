using System.Text.Json;
using System.Text.Json.Serialization;

namespace BillableHours.Content;

/// <summary>Reads the files of the <c>Data</c> folders, which are built into the assembly under their bare names.</summary>
public static class DataFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static IEnumerable<string> Names => typeof(DataFile).Assembly.GetManifestResourceNames();

    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(DataFile).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
        return reader.ReadToEnd();
    }

    public static string[] Lines(string name) => Text(name).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static T Json<T>(string name) => JsonSerializer.Deserialize<T>(Text(name), Options) ?? throw new InvalidDataException(name);
}
