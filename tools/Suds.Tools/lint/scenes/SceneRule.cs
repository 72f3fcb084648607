namespace Suds.Tools.Lint;

/// <summary>A rule about how the scenes are wired.</summary>
public abstract class SceneRule : ILintRule
{
    public IEnumerable<string> Check() => Check(new BuiltScenes());

    protected abstract IEnumerable<string> Check(BuiltScenes scenes);
}
