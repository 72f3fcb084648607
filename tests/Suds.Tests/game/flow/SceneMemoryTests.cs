/*
 * Checks, through weak references taken while laundry 2 is loaded, that a trip to the main scene
 * and back leaves none of its root objects alive after a collection.
 */
using System.Runtime.CompilerServices;
using Suds.Game.Flow;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Flow;

public sealed class SceneMemoryTests
{
    [Fact]
    public void Nothing_keeps_a_laundry_in_memory_once_the_player_has_left_it()
    {
        using var game = TestGame.From(record => record.InLaundry(2).FullyBought(2));
        game.Run(60);
        var left = WatchScenes();

        PortalManager.Instance.ChangeToMainScene();
        game.AwaitScenes();
        PortalManager.Instance.ChangeToFacScene();
        game.AwaitScenes();
        GC.Collect();

        Assert.Empty(left.Select(root => root.Target).OfType<SceneObject>().Select(root => root.Name));
    }

    /// <summary>
    /// Kept out of line so that no strong reference to a root lingers in the test's own stack frame
    /// when the collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchScenes() =>
        [.. SceneLoader.Loaded.SelectMany(scene => scene.Roots).Select(root => new WeakReference(root))];
}
