using System.Collections.Concurrent;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Suds.Content;
using Suds.Game.Record;
using Suds.Platform;

namespace Suds.Tools.Play;

/// <summary>
/// A run without a window, whose wall clock follows its frames. It is empty until <see cref="Starting.Launch"/>, and
/// belongs to the thread that made it.
/// </summary>
public class GameHost : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly ConcurrentQueue<LogEntry> _errors = new();
    private readonly DataFolderLock? _givenFolder;

    /// <param name="configure">Changes the options of the run, such as its seed.</param>
    /// <param name="folder">A data folder to lock and keep, in place of a temporary one.</param>
    /// <exception cref="IOException">The given folder is in use or unusable.</exception>
    public GameHost(Func<WorldOptions, WorldOptions>? configure = null, string? folder = null)
    {
        _givenFolder = folder is null ? null : DataFolderLock.Acquire(folder);
        Folder = folder ?? Directory.CreateTempSubdirectory("suds-").FullName;
        var options = new WorldOptions { DataFolder = Folder, IsDataTemporary = folder is null, WallClock = WallClock, Seed = 1 };
        World = NewWorld(configure?.Invoke(options) ?? options);
    }

    /// <summary>Every log entry, across restarts and from any thread.</summary>
    public event Action<LogEntry>? Logged;

    public event Action? Stepped;

    public World World { get; private set; }

    public string Folder { get; }

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Gives the length of each frame, for a game that does not run evenly.</summary>
    public Func<float>? Pace { get; set; }

    /// <summary>Frames played, across restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>The time that those frames took for the player, ads and loading included.</summary>
    public double Seconds { get; private set; }

    public IReadOnlyCollection<LogEntry> Errors => _errors;

    /// <summary>Sets values such as ("Ads:Banner", "Failing") for every later launch, in place of any set before.</summary>
    public void OverrideSettings(params IEnumerable<(string Key, string Value)> settings) => File.WriteAllText(
        Path.Combine(Folder, SettingsFile.Name),
        JsonSerializer.Serialize(settings.ToDictionary(setting => setting.Key, setting => setting.Value)));

    /// <summary>Changes the saved record, or a new one, for the next launch. Drops whatever run is going on.</summary>
    public void Prepare(Action<ObjPlayer> change)
    {
        RestartWorld();
        SudsGame.Install();
        change(GameSaver.Instance.Record);
        GameSaver.Instance.Save();
        RestartWorld();
    }

    /// <summary>Drops the run without its quit step and starts an empty one on the same data folder.</summary>
    /// <param name="seed">Another seed, in place of the one before.</param>
    public void RestartWorld(int? seed = null)
    {
        var screen = Screen.Size;
        World.Dispose();
        World = NewWorld(World.Options with { Seed = seed ?? World.Options.Seed });
        Screen.Size = screen;
    }

    /// <param name="seconds">The length of each, in place of <see cref="Pace"/>.</param>
    public void Step(int frames = 1, float? seconds = null)
    {
        for (var i = 0; i < frames; i++)
        {
            var length = seconds ?? Pace?.Invoke() ?? FrameTime;
            WallClock.Advance(TimeSpan.FromSeconds(length));
            World.Step(length);
            Frames++;
            Seconds += length;
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <exception cref="StuckException">The condition did not come true in time.</exception>
    public void RunUntil(Func<bool> condition, float withinSeconds = 60)
    {
        if (!TryRunUntil(condition, withinSeconds))
            throw Stuck($"Still waiting after {withinSeconds} s.");
    }

    public bool TryRunUntil(Func<bool> condition, float withinSeconds)
    {
        for (var frames = withinSeconds / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>The exception to throw for <paramref name="problem"/>, with the errors that may have caused it.</summary>
    public StuckException Stuck(string problem) => new($"{problem} {World.Failure}\n{Describe(_errors)}".TrimEnd());

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        if (_givenFolder is null)
            Directory.Delete(Folder, recursive: true);
        _givenFolder?.Dispose();
    }

    protected static string Describe(IEnumerable<LogEntry> errors) => string.Join(
        '\n', errors.DistinctBy(error => error.Message).Take(3).Select(error => $"Logged: {error.Message}\n{error.Stack}"));

    private World NewWorld(WorldOptions options)
    {
        var world = new World(options);
        world.Logged += entry =>
        {
            if (entry.IsError)
                _errors.Enqueue(entry);
            Logged?.Invoke(entry);
        };
        return world;
    }
}
