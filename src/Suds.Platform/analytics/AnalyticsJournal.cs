using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Suds.Platform.Analytics;

/// <summary>
/// Where the local analytics services put each call: one JSON line in the data folder. A full journal replaces the
/// one set aside before it, so the two files never outgrow twice the limit. The run appends through a file of its own
/// making, into which it first copies the journal of the runs before, so a link planted in its place is never followed.
/// </summary>
public sealed class AnalyticsJournal(int maxBytes) : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    private FileStream? _file;
    private bool _isFailing;

    public void Write(string service, string call, object? arguments = null)
    {
        var json = JsonSerializer.Serialize(new { time = Clock.UtcNow, service, call, arguments }, Format);
        try
        {
            Append(Encoding.UTF8.GetBytes(json + '\n'));
            _isFailing = false;
        }
        catch (Exception exception) when (exception is InvalidDataException || DataFolder.IsDiskFault(exception))
        {
            if (!_isFailing)
                Log.Warning($"{FileName} could not be written: {exception.Message}");
            _isFailing = true;
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private void Append(byte[] line)
    {
        _file ??= Open(DataFolder.PathOf(FileName));
        if (_file.Length > 0 && _file.Length + line.Length > maxBytes)
        {
            Dispose();
            DataFolder.MoveInto(DataFolder.PathOf(FileName), DataFolder.PathOf(OlderFileName));
            _file = Open(DataFolder.PathOf(FileName));
        }

        // A failed write moves nothing on, so the next line follows the last whole one.
        _file.Write(line);
        _file.Flush();
    }

    private FileStream Open(string path)
    {
        var earlier = DataFolder.Standing(path);
        if (earlier is not null && !DataFolder.IsPlain(earlier))
            DataFolder.SetAside(path);
        else if (earlier is FileInfo { Length: var length } && length > maxBytes)
            DataFolder.MoveInto(path, DataFolder.PathOf(OlderFileName));

        var copy = DataFolder.ReadPlain(path, maxBytes) ?? [];
        var staged = path + ".tmp";
        var file = DataFolder.CreateNew(staged, FileShare.Read | FileShare.Delete);
        try
        {
            file.Write(copy);
            file.Flush();
            DataFolder.MoveInto(staged, path);
            return file;
        }
        catch
        {
            file.Dispose();
            DataFolder.Discard(path);
            throw;
        }
    }
}
