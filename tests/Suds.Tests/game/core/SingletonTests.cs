/*
 * Checks how the two singleton bases find, make, keep and lose their instance. Reading Instance
 * adopts a manager that a scene has placed, or else makes one. Once a plain manager has gone,
 * Instance stays null until RestartWorld begins a new run, whereas the event bus is replaced at
 * once. The private nested classes give each base a type of its own to work on.
 */
using Suds.Game.Core;
using TQ;

namespace Suds.Tests.Game.Core;

public sealed class SingletonTests
{
    [Fact]
    public void A_manager_placed_in_a_scene_is_taken_and_outlives_the_scene()
    {
        using var world = new TestWorld();
        Manager? placed = null;
        SceneLoader.Register("First", () => placed = new SceneObject("Placed").Add<Manager>());
        var scene = SceneLoader.LoadNow("First");
        Assert.Same(placed, Manager.Instance);

        SceneLoader.Unload(scene);
        // The steps give a delayed destruction time to happen before the instance is compared.
        world.Step(10);

        Assert.Empty(SceneLoader.Loaded);
        Assert.Same(placed, Manager.Instance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_manager_is_not_made_again_once_it_has_gone_but_a_new_run_gets_its_own(bool byQuitting)
    {
        using var world = new TestWorld();
        var first = Manager.Instance;
        // Nothing was placed, so the first read has made the object and named it after the type.
        Assert.Equal(nameof(Manager), first.SceneObject.Name);

        if (byQuitting)
            world.World.Quit();
        else
            first.SceneObject.DestroyNow();
        Assert.Null(Manager.Instance);

        world.RestartWorld();
        Assert.NotSame(first, Assert.IsType<Manager>(Manager.Instance));
    }

    [Fact]
    public void A_destroyed_bus_is_replaced_by_an_empty_one()
    {
        using var world = new TestWorld();
        // The listener returns true, so a false from TriggerEvent shows that the new bus does not
        // know it.
        Events.Listen(EEventType.Game_Open, _ => true);

        EventManager.Instance.SceneObject.DestroyNow();

        Assert.False(EventManager.Instance.TriggerEvent(new GameEvent(EEventType.Game_Open)));
    }

    [Fact]
    public void An_app_manager_lives_under_the_app_object_and_destroys_its_copies()
    {
        using var world = new TestWorld();
        var app = new SceneObject("_AppObject");
        var first = AppManager.Instance;

        var copy = new SceneObject("Copy").Add<AppManager>();
        // The copy is made while another instance holds the place, and is gone after one step.
        world.Step();

        Assert.Same(app.Transform, first.Transform.Parent);
        Assert.False(copy.IsAlive());
        Assert.Same(first, AppManager.Instance);
    }

    private sealed class Manager : MonoSingleton<Manager>;

    private sealed class AppManager : VexaSingleton<AppManager>;
}
