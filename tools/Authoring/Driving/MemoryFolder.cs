using System.Text;
using BillableHours.Engine.Storage;

namespace BillableHours.Authoring.Driving;

/// <summary>A save folder that is gone with the process.</summary>
public sealed class MemoryFolder : ISaveFolder
{
    public Dictionary<string, string> Files { get; } = [];

    public bool IsFull { get; set; }

    /// <summary>Files that another program holds, so that they can be neither read nor moved.</summary>
    public HashSet<string> Held { get; } = [];

    public bool Exists(string file) => Files.ContainsKey(file);

    public string Read(string file) => Held.Contains(file) ? throw new IOException($"{file} is in use") : Files[file];

    public long SizeOf(string file) => Encoding.UTF8.GetByteCount(Read(file));

    public void Write(string file, string text) => Files[file] = IsFull ? throw new IOException("No space left on device") : text;

    public void Move(string file, string newName)
    {
        Files[newName] = Read(file);
        Files.Remove(file);
    }

    public void Delete(string file) => Files.Remove(file);
}
