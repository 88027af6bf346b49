namespace Kelvo.Services.Storage;

/// <summary>The file operations that a save is made of. Tests override them to fail each in turn.</summary>
public class Disk
{
    /// <summary>Null when there is no such file.</summary>
    public virtual byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Returns once the bytes are on the disk.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Replaces whatever is there in one step.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
