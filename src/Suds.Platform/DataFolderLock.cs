namespace Suds.Platform;

/// <summary>
/// Keeps a second game out of a data folder. Take it before anything in the folder is touched. It is a lock on an open
/// file, so the operating system lets go of it however the process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>The code that this operating system gives for a file that another process holds.</summary>
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <exception cref="IOException">The folder is in use or unusable; the message is one line for the player.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold the lock, so a game whose disk has turned read-only still starts.
            return new DataFolderLock(
                new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception) when (exception.HResult == HeldElsewhere)
        {
            throw new IOException($"The game is already running with the data folder {folder}.", exception);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            throw new IOException($"The data folder {folder} cannot be written to: {exception.Message}", exception);
        }
    }

    public void Dispose() => _file.Dispose();
}
