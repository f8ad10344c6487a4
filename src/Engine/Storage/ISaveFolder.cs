namespace BillableHours.Engine.Storage;

/// <summary>A flat folder of text files. Failures throw <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
public interface ISaveFolder
{
    bool Exists(string file);

    string Read(string file);

    /// <summary>In bytes.</summary>
    long SizeOf(string file);

    /// <summary>Returns only once the text is safely stored.</summary>
    void Write(string file, string text);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string file, string newName);

    /// <summary>A missing file is no error.</summary>
    void Delete(string file);
}
