using System.Text;

namespace TQ;

/// <summary>
/// The log file, made new when opened. One that cannot be written costs a warning, not the game, and the lines go on
/// once the disk takes them again.
/// </summary>
public class FileLogger
{
    public const string FileName = "Debug.log";

    private TextWriter? textWriter;
    private bool _isFailing;

    public FileLogger()
    {
        try
        {
            var path = Path.GetFullPath(DataFolder.PathOf(FileName));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            textWriter = new StreamWriter(DataFolder.CreateNew(path, FileShare.ReadWrite), Encoding.UTF8) { NewLine = "\n" };
            textWriter.Flush();
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Close();
            Fail(exception);
        }
    }

    public virtual void ShutDown() => Close();

    /// <summary>Writes one line, which is with the operating system when this returns.</summary>
    public virtual void Write(string text)
    {
        if (textWriter is null)
            return;
        try
        {
            // A line that the disk refused is dropped whole, and the writer stays at the end of those it took.
            textWriter.WriteLine(text);
            textWriter.Flush();
            _isFailing = false;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Fail(exception);
        }
    }

    /// <summary>Warns once for a run of failures. The warning itself is a line that this fails to write.</summary>
    private void Fail(Exception exception)
    {
        if (_isFailing)
            return;
        _isFailing = true;
        Log.Warning($"{FileName} could not be written: {exception.Message}");
    }

    private void Close()
    {
        try
        {
            textWriter?.Dispose();
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            // Closing flushes, which fails again on the disk that made us close.
        }

        textWriter = null;
    }
}
