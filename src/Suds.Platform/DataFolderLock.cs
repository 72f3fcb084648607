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

    /// <summary>Locks the folder, which must take new files: a game that could not save would lose all its play.</summary>
    /// <exception cref="IOException">The folder is in use or unusable; the message is one line for the player.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        FileStream? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            file = Open(path);
            // The lock is ours now, so nobody else uses this name.
            DataFolder.CreateNew(path + ".tmp").Dispose();
            File.Delete(path + ".tmp");
            return new DataFolderLock(file);
        }
        catch (IOException exception) when (exception.HResult == HeldElsewhere)
        {
            file?.Dispose();
            throw new IOException($"The game is already running with the data folder {folder}.", exception);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            file?.Dispose();
            throw new IOException($"The data folder {folder} cannot be written to: {exception.Message}", exception);
        }
    }

    public void Dispose() => _file.Dispose();

    /// <summary>Opens the lock file, after setting aside a link, a folder or a pipe planted in its place.</summary>
    private static FileStream Open(string path)
    {
        if (DataFolder.Standing(path) is { } thing && !DataFolder.IsPlain(thing))
            DataFolder.SetAside(path);
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        if (file.CanSeek)
            return file;
        file.Dispose();
        DataFolder.SetAside(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
    }
}
