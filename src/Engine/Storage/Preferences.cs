namespace BillableHours.Engine.Storage;

/// <summary>A few named strings, kept as one record of the save store.</summary>
public sealed class Preferences(SaveStore store)
{
    public const string Key = "Preferences";

    private Dictionary<string, string> Entries => field ??= store.Read<Dictionary<string, string>>(Key) ?? [];

    public string? Get(string name) => Entries.GetValueOrDefault(name);

    public void Set(string name, string value)
    {
        Entries[name] = value;
        store.Write(Key, Entries);
    }
}
