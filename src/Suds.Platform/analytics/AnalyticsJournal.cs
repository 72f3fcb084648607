using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Suds.Platform.Analytics;

/// <summary>
/// Where the local analytics services put each call: one JSON line in the data folder. A full journal replaces the
/// one set aside before it, so the two files never outgrow twice the limit.
/// </summary>
public sealed class AnalyticsJournal(int maxBytes)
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

    private bool _isFailing;

    public void Write(string service, string call, object? arguments = null)
    {
        var json = JsonSerializer.Serialize(new { time = Clock.UtcNow, service, call, arguments }, Format);
        try
        {
            Append(Encoding.UTF8.GetBytes(json + '\n'));
            _isFailing = false;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            if (!_isFailing)
                Log.Warning($"{FileName} could not be written: {exception.Message}");
            _isFailing = true;
        }
    }

    private void Append(byte[] line)
    {
        var file = new FileInfo(DataFolder.PathOf(FileName));
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + line.Length > maxBytes)
            File.Move(file.FullName, DataFolder.PathOf(OlderFileName), overwrite: true);
        File.AppendAllBytes(file.FullName, line);
    }
}
