using Microsoft.Extensions.Time.Testing;

namespace Suds.Tools.Shots;

/// <summary>The run in which a shot is arranged, with a manual clock and a temporary data folder.</summary>
public sealed class ShotWorld : IDisposable
{
    private const float FrameTime = 1f / 60;

    private readonly string _folder = Directory.CreateTempSubdirectory("suds-shot-").FullName;

    public ShotWorld(Vector2 size, bool isDebug = false)
    {
        World = new World(new WorldOptions { DataFolder = _folder, WallClock = WallClock, Seed = 1, Debug = isDebug });
        Screen.Size = size;
    }

    public World World { get; }

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Builds a scene of its own and wakes it.</summary>
    public void Show(Action build)
    {
        SceneLoader.Register(nameof(Shot), build);
        SceneLoader.LoadNow(nameof(Shot));
    }

    public void Step()
    {
        WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
        World.Step(FrameTime);
    }

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(Func<bool> condition, float withinSeconds = 60)
    {
        for (var frames = withinSeconds / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Still waiting after {withinSeconds} s.");
            Step();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
