using System.Text;
using BillableHours.Engine.Storage;

namespace BillableHours.Desktop.Files;

/// <summary>A save folder on the disk. No file name reaches outside it.</summary>
public sealed class DiskFolder(string folder) : ISaveFolder
{
    public bool Exists(string file) => File.Exists(PathOf(file));

    public string Read(string file) => File.ReadAllText(PathOf(file));

    public long SizeOf(string file) => new FileInfo(PathOf(file)).Length;

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(folder);
        using var stream = new FileStream(PathOf(file), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    public void Move(string file, string newName) => File.Move(PathOf(file), PathOf(newName), overwrite: true);

    public void Delete(string file)
    {
        if (Exists(file))
        {
            File.Delete(PathOf(file));
        }
    }

    private string PathOf(string file) => file is "" or "." or ".." || file.AsSpan().ContainsAny("/\\:\0")
        ? throw new UnauthorizedAccessException($"{file} is no plain file name.")
        : Path.Combine(folder, file);
}
