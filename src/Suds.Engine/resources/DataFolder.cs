namespace Suds.Engine.Resources;

/// <summary>The folder in which the player's saves, logs and settings last from one run to the next.</summary>
public static class DataFolder
{
    public static string PathOf(string fileName) => Path.Combine(World.Current.Options.DataFolder, fileName);

    /// <summary>Where this operating system keeps the data of the application <paramref name="name"/>.</summary>
    public static string ForUser(string name) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name);

    /// <summary>
    /// Replaces the file at <paramref name="path"/> so that a crash leaves the old bytes or the new, never a mix.
    /// </summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        Stage(path, bytes, World.Current.Options.IsDataTemporary);
        Commit(path);
    }

    /// <summary>Puts the next content of <paramref name="path"/> safely on disk, in a temporary file beside it.</summary>
    public static void Stage(string path, ReadOnlySpan<byte> bytes, bool isTemporary)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(Staged(path), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: !isTemporary);
    }

    /// <summary>Renames the file left by <see cref="Stage"/> into place.</summary>
    public static void Commit(string path) => File.Move(Staged(path), path, overwrite: true);

    /// <summary>Whether <paramref name="exception"/> is the disk's doing: a full, read-only or locked file.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static string Staged(string path) => path + ".tmp";
}
