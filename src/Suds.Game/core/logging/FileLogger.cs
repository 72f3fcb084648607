using System.Text;

namespace TQ;

/// <summary>The log file, emptied when opened. One that cannot be written costs a warning, not the game.</summary>
public class FileLogger
{
    public const string FileName = "Debug.log";

    private TextWriter? textWriter;

    public FileLogger()
    {
        try
        {
            var path = Path.GetFullPath(DataFolder.PathOf(FileName));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            textWriter = new StreamWriter(file, Encoding.UTF8) { NewLine = "\n" };
            textWriter.Flush();
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            GiveUp(exception);
        }
    }

    public virtual void ShutDown() => Close();

    /// <summary>Writes one line, which is with the operating system when this returns.</summary>
    public virtual void Write(string text)
    {
        try
        {
            textWriter?.WriteLine(text);
            textWriter?.Flush();
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            GiveUp(exception);
        }
    }

    private void GiveUp(Exception exception)
    {
        Close();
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
