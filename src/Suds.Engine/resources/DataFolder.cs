namespace Suds.Engine.Resources;

/// <summary>
/// The folder in which the player's saves, logs and settings last from one run to the next. Others may be able to write
/// to it, so a file of the game is only ever read when it is plain, and only ever written as a file made new: a link
/// planted in its place is moved aside, never followed.
/// </summary>
public static class DataFolder
{
    private const int Attempts = 3;

    public static string PathOf(string fileName) => Path.Combine(World.Current.Options.DataFolder, fileName);

    /// <summary>Where this operating system keeps the data of the application <paramref name="name"/>.</summary>
    public static string ForUser(string name) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name);

    /// <summary>What stands at <paramref name="path"/> itself, a link rather than what it leads to; null if nothing.</summary>
    public static FileSystemInfo? Standing(string path)
    {
        var file = new FileInfo(path);
        if (file.Exists || file.LinkTarget is not null)
            return file;
        var folder = new DirectoryInfo(path);
        return folder.Exists || folder.LinkTarget is not null ? folder : null;
    }

    /// <summary>
    /// Whether <paramref name="thing"/> is a file and not a link or a folder. Pipes and devices pass, but they always
    /// tell a length of 0, so they are never opened to be read.
    /// </summary>
    public static bool IsPlain(FileSystemInfo? thing) =>
        thing is FileInfo { Exists: true, LinkTarget: null } file &&
        (file.Attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint | FileAttributes.Device)) == 0;

    /// <summary>The bytes of the file at <paramref name="path"/>, or null when nothing stands there.</summary>
    /// <exception cref="InvalidDataException">Something that is not a plain file stands there, or a file too long.</exception>
    public static byte[]? ReadPlain(string path, int maxBytes)
    {
        var thing = Standing(path);
        if (thing is null)
            return null;
        if (!IsPlain(thing))
            throw new InvalidDataException($"{thing.Name} is not a plain file.");
        var length = ((FileInfo)thing).Length;
        if (length == 0)
            return [];
        if (length > maxBytes)
            throw new InvalidDataException($"{thing.Name} holds {length} bytes, more than {maxBytes}.");

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[maxBytes + 1];
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read <= maxBytes
            ? bytes[..read]
            : throw new InvalidDataException($"{thing.Name} holds more than {maxBytes} bytes.");
    }

    /// <summary>
    /// Moves whatever stands at <paramref name="path"/>, itself and not what a link leads to, to the first free name
    /// with ".damaged-N" added, and returns that name.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = NameAside(path);
        // A link to a folder counts as one here, and is moved as itself all the same.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>The first name free for keeping what stands at <paramref name="path"/>.</summary>
    public static string NameAside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(aside => Standing(aside) is null);

    /// <summary>
    /// Opens a file made new at <paramref name="path"/>. A plain file that stood there is deleted first, and anything
    /// else is set aside, so that nothing is ever written through a link.
    /// </summary>
    public static FileStream CreateNew(string path, FileShare share = FileShare.None)
    {
        for (var attempt = 1; ; attempt++)
        {
            if (Standing(path) is { } thing)
            {
                if (IsPlain(thing))
                    thing.Delete();
                else
                    SetAside(path);
            }

            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize: 0);
            }
            catch (IOException) when (attempt < Attempts && Standing(path) is not null)
            {
                // Something was put there in the meantime.
            }
        }
    }

    /// <summary>
    /// Replaces the file at <paramref name="path"/> so that a crash leaves the old bytes or the new, never a mix. If
    /// that fails, the old bytes stay and nothing is left beside them.
    /// </summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        Stage(path, bytes, World.Current.Options.IsDataTemporary);
        try
        {
            Commit(path);
        }
        catch
        {
            Discard(path);
            throw;
        }
    }

    /// <summary>
    /// Puts the next content of <paramref name="path"/> safely on disk, in a temporary file beside it. If that fails,
    /// the temporary file is gone.
    /// </summary>
    public static void Stage(string path, ReadOnlySpan<byte> bytes, bool isTemporary)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var staged = Staged(path);
        try
        {
            using var file = CreateNew(staged);
            file.Write(bytes);
            file.Flush(flushToDisk: !isTemporary);
        }
        catch
        {
            Discard(path);
            throw;
        }
    }

    /// <summary>Renames the file left by <see cref="Stage"/> into place.</summary>
    public static void Commit(string path) => MoveInto(Staged(path), path);

    /// <summary>Removes what <see cref="Stage"/> left for <paramref name="path"/>, if anything.</summary>
    public static void Discard(string path)
    {
        try
        {
            if (IsPlain(Standing(Staged(path))))
                File.Delete(Staged(path));
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // The next stage deletes it, or sets it aside.
        }
    }

    /// <summary>
    /// Renames <paramref name="source"/> to <paramref name="destination"/>. A link standing there is replaced, not
    /// followed; a folder is set aside.
    /// </summary>
    public static void MoveInto(string source, string destination)
    {
        if (Directory.Exists(destination))
            SetAside(destination);
        File.Move(source, destination, overwrite: true);
    }

    /// <summary>Whether <paramref name="exception"/> is the disk's doing: a full, read-only or locked file.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static string Staged(string path) => path + ".tmp";
}
