using Suds.Game.Flow;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>Every scene of the game as its builder leaves it, before any of its code has run.</summary>
public sealed class BuiltScenes
{
    public List<Scene> Scenes { get; } = [.. SceneLoader.Registered.Select(SceneLoader.BuildAsleep)];

    /// <summary>The scenes that the player walks about in.</summary>
    public IEnumerable<Scene> Content => Scenes.Where(scene => scene.All<GameManager>().Count > 0);

    public List<Factory> Laundries => All<Factory>();

    public List<T> All<T>() where T : class => [.. Scenes.SelectMany(scene => scene.All<T>())];
}
