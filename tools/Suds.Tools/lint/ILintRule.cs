namespace Suds.Tools.Lint;

/// <summary>One thing that the content must get right. Every class that implements this is found and run by `lint`.</summary>
public interface ILintRule
{
    /// <summary>
    /// One line per mistake, naming its place. Runs in a world of its own in which the game is installed and no scene
    /// is loaded; an error logged or thrown meanwhile is a mistake too.
    /// </summary>
    IEnumerable<string> Check();
}
