namespace Kelvo.Services.Storage;

/// <summary>Says in one sentence why the game can't use its folder.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>The folder with the player's files, held against a second copy of the game for as long as this lives.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>How Windows, Linux and macOS say that somebody else holds a file.</summary>
    static readonly int[] InUse = [unchecked((int)0x80070020), 11, 35];

    readonly FileStream? held;

    public DataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
            throw new DataFolderException("The data folder needs a name.");
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
            held = new(FileNamed("running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (InUse.Contains(error.HResult))
        {
            throw new DataFolderException($"Kelvo is already running with the save in {path}; close that copy first.");
        }
        catch (Exception error) when (IsFileFault(error))
        {
            // A folder that can't be written to is reported by the first save; the game plays on.
        }
    }

    public static string Usual =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Kelvo"
        );

    public string Path { get; }

    public static bool IsFileFault(Exception error) => error is IOException or UnauthorizedAccessException;

    public string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => held?.Dispose();
}
