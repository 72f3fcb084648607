using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Values = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Suds.Platform.Remote;

/// <summary>
/// Fetches from the shipped <see cref="FileName"/>, whose keys a file of that name in the data folder overrides.
/// Workers do the reading. Their results reach the game at the first frame from the tenth after the first request on
/// at which every worker has finished. A run in real time never waits for them, not even at its end, so a read that
/// hangs only keeps the values away; any other run waits at that tenth frame, so that it repeats.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig, IDisposable
{
    public const string FileName = "remote-config.json";
    public const string ActivatedFileName = "remote-config.activated.json";

    /// <summary>Time enough for the workers to finish, so that results that come in time arrive on the same frame.</summary>
    private const int DeliveryFrames = 10;

    private const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions HandEdited =
        new() { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };

    private readonly World _world = World.Current;
    private readonly ConcurrentQueue<Task> _workers = new();
    private readonly ConcurrentQueue<Action> _results = new();
    private long _deliveryFrame = long.MaxValue;
    private Values? _fetched;
    private Values _activated = ServiceFile.Read<Values>(ActivatedFileName) ?? [];

    public LocalRemoteConfig() => _world.FrameStarting += DeliverWhenDue;

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public Task CheckDependencies(Action<DependencyStatus> then) => Start(() => then(DependencyStatus.Available));

    public Task Fetch(TimeSpan cacheAge, Action<Task> then) => Start(() => then(FetchNow(cacheAge)));

    public void Activate(Action then) => Deliver(() =>
    {
        if (_fetched is not null)
            ServiceFile.Write(ActivatedFileName, _activated = _fetched);
        then();
    });

    public long GetLong(string key)
    {
        if (!_activated.TryGetValue(key, out var value))
            throw new KeyNotFoundException($"No remote value \"{key}\" has been activated.");
        return long.TryParse(value.ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"The remote value \"{key}\" is not a whole number of 0 or more.");
    }

    public void Dispose()
    {
        if (!_world.Options.IsRealTime)
            AwaitWorkers();
    }

    private Task FetchNow(TimeSpan cacheAge)
    {
        if (LastFetch.Status == FetchStatus.Success && Clock.UtcNow - LastFetch.FetchTime < cacheAge)
            return Task.CompletedTask;
        try
        {
            _fetched = ReadFiles();
            LastFetch = new(FetchStatus.Success, Clock.UtcNow);
            return Task.CompletedTask;
        }
        catch (Exception exception) when (ServiceFile.IsUnusable(exception))
        {
            LastFetch = new(FetchStatus.Failure, LastFetch.FetchTime, FetchFailure.Error);
            // Only lines from the main thread reach the log file.
            Deliver(() => Log.Warning($"{FileName} could not be fetched: {exception.Message}"));
            return Task.FromException(exception);
        }
    }

    private Values ReadFiles()
    {
        string[] folders = [_world.Options.InstallFolder, _world.Options.DataFolder];
        var texts = folders.Select(folder => DataFolder.ReadPlain(Path.Combine(folder, FileName), MaxBytes))
            .OfType<byte[]>().ToList();
        if (texts.Count == 0)
            throw new FileNotFoundException("There is no such file beside the game or in its data folder.");

        Values values = [];
        foreach (var text in texts)
        {
            // An editor may have put a byte-order mark in front.
            var json = text.AsSpan(text.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
            foreach (var (key, value) in JsonSerializer.Deserialize<Values>(json, HandEdited) ?? [])
                values[key] = value;
        }

        return values;
    }

    private Task Start(Action work)
    {
        ScheduleDelivery();
        var worker = _world.RunInBackground(work);
        _workers.Enqueue(worker);
        return worker;
    }

    private void Deliver(Action result)
    {
        ScheduleDelivery();
        _results.Enqueue(result);
    }

    // What a worker asks for belongs to the delivery that the main thread scheduled when it started the first one.
    private void ScheduleDelivery()
    {
        if (_world.IsMainThread)
            _deliveryFrame = Math.Min(_deliveryFrame, Clock.Frame + DeliveryFrames);
    }

    private void DeliverWhenDue()
    {
        if (Clock.Frame < _deliveryFrame || (_world.Options.IsRealTime && !HaveWorkersFinished()))
            return;
        _deliveryFrame = long.MaxValue;
        AwaitWorkers();
        for (var count = _results.Count; count > 0 && _results.TryDequeue(out var result); count--)
            Guard.Run(result);
    }

    // A worker starts the next one before it ends, so once all that are known have finished, no other can come.
    private bool HaveWorkersFinished()
    {
        foreach (var worker in _workers)
        {
            if (!worker.IsCompleted)
                return false;
        }

        return true;
    }

    private void AwaitWorkers()
    {
        while (_workers.TryDequeue(out var worker))
            worker.Wait();
    }
}
