using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Suds.Tests;

/// <summary>
/// An empty run with a manual clock, an injected pointer and a data folder of its own. An error that is logged and not
/// claimed with <see cref="ExpectError"/> fails the test when the run is disposed.
/// </summary>
public class TestWorld : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly List<string> _expected = [];

    /// <param name="configure">Changes the options of the run, such as its seed.</param>
    public TestWorld(Func<WorldOptions, WorldOptions>? configure = null)
    {
        var options = new WorldOptions { DataFolder = Folder, WallClock = WallClock, Seed = 1 };
        World = Start(configure?.Invoke(options) ?? options);
    }

    public World World { get; private set; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("suds-test-").FullName;

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero));

    public IEnumerable<LogEntry> Entries => _log;

    public void Step(int frames = 1, float seconds = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(seconds));
            World.Step(seconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void RunUntil(Func<bool> condition, float withinSeconds = 60)
    {
        for (var frames = withinSeconds / FrameTime; !condition(); frames--)
        {
            Assert.True(frames > 0, $"Still waiting after {withinSeconds} s. {Describe(UnexpectedErrors())}");
            Step();
        }
    }

    public void Click(Vector2 screenPoint)
    {
        Pointer.Press(screenPoint);
        Pointer.Release(screenPoint);
        Step(2);
    }

    /// <summary>Asserts that an error containing <paramref name="text"/> was logged, and excuses all that do.</summary>
    public void ExpectError(string text)
    {
        Assert.Contains(_log, entry => entry.IsError && entry.Message.Contains(text));
        _expected.Add(text);
    }

    /// <summary>Drops the run without its quit step and starts an empty one on the same data folder.</summary>
    public void RestartWorld()
    {
        World.Dispose();
        World = Start(World.Options);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        var errors = UnexpectedErrors();
        Assert.True(errors.Count == 0, Describe(errors));
    }

    private static string Describe(List<LogEntry> errors) =>
        string.Join('\n', errors.Take(3).Select(error => $"Logged: {error.Message}\n{error.Stack}"));

    private List<LogEntry> UnexpectedErrors() =>
        [.. _log.Where(entry => entry.IsError && !_expected.Any(entry.Message.Contains))];

    private World Start(WorldOptions options)
    {
        var world = new World(options);
        world.Logged += _log.Enqueue;
        return world;
    }
}
