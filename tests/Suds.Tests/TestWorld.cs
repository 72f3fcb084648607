using System.Collections.Concurrent;
using Suds.Tools.Play;

namespace Suds.Tests;

/// <summary>
/// An empty run with a manual clock, an injected pointer and a data folder of its own. An error that is logged and not
/// claimed with <see cref="ExpectError"/> fails the test when the run is disposed.
/// </summary>
public class TestWorld : GameHost
{
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly List<string> _expected = [];

    /// <param name="configure">Changes the options of the run, such as its seed.</param>
    public TestWorld(Func<WorldOptions, WorldOptions>? configure = null) : base(configure) => Logged += _log.Enqueue;

    public IEnumerable<LogEntry> Entries => _log;

    public void Click(Vector2 screenPoint)
    {
        Pointer.Press(screenPoint);
        Pointer.Release(screenPoint);
        Step(2);
    }

    /// <summary>Asserts that an error containing <paramref name="text"/> was logged, and excuses all that do.</summary>
    public void ExpectError(string text)
    {
        Assert.Contains(Errors, error => error.Message.Contains(text));
        _expected.Add(text);
    }

    public override void Dispose()
    {
        base.Dispose();
        var unexpected = Errors.Where(error => !_expected.Any(error.Message.Contains)).ToList();
        Assert.True(unexpected.Count == 0, Describe(unexpected));
    }
}
