using Suds.Tools.Play;

namespace Suds.Tools.Shots;

/// <summary>The run in which a shot is arranged, with a manual clock and a temporary data folder.</summary>
public sealed class ShotWorld : GameHost
{
    public ShotWorld(Vector2 size, bool isDebug = false) : base(options => options with { Debug = isDebug }) =>
        Screen.Size = size;

    /// <summary>Builds a scene of its own and wakes it.</summary>
    public void Show(Action build)
    {
        SceneLoader.Register(nameof(Shot), build);
        SceneLoader.LoadNow(nameof(Shot));
    }

    /// <summary>Prints the errors that were logged. True if there were none.</summary>
    public bool ReportErrors(string name)
    {
        foreach (var error in Errors.DistinctBy(error => error.Message))
            Console.Error.WriteLine($"{name}: {error.Message}\n{error.Stack}");
        return Errors.Count == 0;
    }
}
