/*
 * Checks the rules of the event bus: who hears an event, in what order, and what happens when
 * listeners change, throw or die during a dispatch. Tests register handlers made by Note, raise
 * events through Events or EventManager, and compare the lines those handlers added to _heard.
 * Events can be delivered at once, queued for the coming frames, or awaited by a routine, and the
 * last two need the world to step.
 */
using Suds.Game.Core;

namespace Suds.Tests.Game.Core;

public sealed class EventBusTests
{
    private const EEventType Key = EEventType.Logic_MachineOutputAdd;
    private const EEventType OtherKey = EEventType.Logic_MachineOutputRemove;

    /// <summary>
    /// Starts empty in each test, since xUnit creates a new instance of the class for every one.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void Adding_and_detaching_count_from_the_next_dispatch_even_a_nested_one()
    {
        using var world = new TestWorld();
        var detached = Note("detached");
        Events.Listen(Key, Reshuffle);
        Events.Listen(Key, detached);
        Events.Listen(Key, Note("last"));

        Events.Raise(Key, "outer");

        // The inner dispatch uses the changed list, so it reaches "last" and then "added". The
        // outer one goes on with the list it began with, which still has "detached" but not
        // "added".
        Assert.Equal(["last inner", "added inner", "detached outer", "last outer"], _heard);

        bool Reshuffle(IEvent evt)
        {
            // The handler removes itself before it raises the same key again, or it would call
            // itself without end.
            Events.Detach(Key, Reshuffle);
            Events.Detach(Key, detached);
            Events.Listen(Key, Note("added"));
            Events.Raise(Key, "inner");
            return false;
        }
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_is_detached_one_at_a_time()
    {
        using var world = new TestWorld();
        var bus = EventManager.Instance;
        var handler = Note("twin");
        Assert.False(bus.TriggerEvent(new GameEvent(Key)));
        Assert.False(bus.AddListener(Key, null));
        bus.AddListener(Key, handler);
        bus.AddListener(Key, handler);

        // Round 1 reaches both entries and removes one, round 2 reaches the other and removes it.
        // In round 3 nobody hears, yet both calls still return true because the key is already
        // known to the bus.
        for (var round = 1; round <= 3; round++)
        {
            Assert.True(bus.TriggerEvent(new GameEvent(Key, round)));
            Assert.True(bus.DetachListener(Key, handler));
        }

        Assert.Equal(["twin 1", "twin 1", "twin 2"], _heard);
        // This key never had a listener, which is the case that returns false.
        Assert.False(bus.DetachListener(OtherKey, handler));
    }

    [Fact]
    public void A_hidden_owner_hears_but_a_destroyed_one_does_not_even_within_the_dispatch()
    {
        using var world = new TestWorld();
        var (hidden, doomed) = (new SceneObject("Hidden"), new SceneObject("Doomed"));
        hidden.SetActive(false);
        // Runs first and destroys the owner of the next handler in the middle of the dispatch, so
        // the bus must check each owner just before the call.
        Events.Listen(Key, Run(doomed.DestroyNow));
        Events.Listen(Key, Note("doomed"), doomed);
        Events.Listen(Key, Note("hidden"), hidden);
        // An owner passed explicitly as null is treated like a destroyed one, so this handler
        // stays silent.
        EventManager.Instance.AddListener(Key, Note("ownerless"), owner: null);

        Events.Raise(Key, 1);

        Assert.Equal(["hidden 1"], _heard);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_rest_still_hear()
    {
        using var world = new TestWorld();
        // The braces in the message check that it is logged as text. Used as a format, {0} would
        // fail or be replaced.
        Events.Listen(Key, _ => throw new InvalidOperationException("broken {0}"));
        Events.Listen(Key, Note("next"));

        Events.Raise(Key, 1);

        Assert.Equal(["next 1"], _heard);
        world.ExpectError("Exception in EventTrigger: System.InvalidOperationException: broken {0}");
    }

    [Fact]
    public void Dispatching_to_four_hundred_listeners_makes_no_garbage()
    {
        using var world = new TestWorld();
        var (owner, calls) = (new SceneObject("Owner"), 0);
        for (var i = 0; i < 400; i++)
            Events.Listen(Key, _ => ++calls > 0, owner);
        var (bus, evt) = (EventManager.Instance, new GameEvent(Key));
        // The first dispatch may allocate while things are set up, so it happens before the
        // measurement. It is also the one that makes 101 rounds out of 100.
        bus.TriggerEvent(evt);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            bus.TriggerEvent(evt);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(400 * 101, calls);
    }

    /// <summary>
    /// Without the limit all four events are delivered in the first frame. With it one is, and the
    /// three further steps bring the other three.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void The_queue_drains_oldest_first_as_far_as_its_limit_allows(bool isLimited, int heardInOneFrame)
    {
        using var world = new TestWorld();
        var bus = EventManager.Instance;
        bus.m_limitQueueProcesing = isLimited;
        Events.Listen(Key, Note("queued"));
        for (var i = 1; i <= 4; i++)
            bus.QueueEvent(new GameEvent(Key, i));

        world.Step();
        Assert.Equal(heardInOneFrame, _heard.Count);

        world.Step(3);
        Assert.Equal(["queued 1", "queued 2", "queued 3", "queued 4"], _heard);
    }

    [Fact]
    public void A_waiter_gets_its_event_or_runs_out_of_game_time()
    {
        using var world = new TestWorld();
        var bus = EventManager.Instance;
        // A wait time of 0 means no limit. The other waiter has the default, which the checks at
        // 9.9 and 10.1 seconds place at about ten.
        var (patient, hasty) = (new EventWaiter((int)Key, waitTime: 0), new EventWaiter((int)Key));
        bus.StartRoutine(bus.WaitEvent(patient));
        bus.StartRoutine(bus.WaitEvent(hasty));

        world.Run(9.9f);
        Assert.Equal(EEventWaiterState.Waiting, hasty.m_state);
        world.Run(0.2f);
        Events.Raise(Key, 7);
        // The routine notices its event only when it next runs, so a frame has to pass.
        world.Step();

        Assert.Equal((EEventWaiterState.Received, EEventWaiterState.OutOfTime), (patient.m_state, hasty.m_state));
        Assert.Equal(7, patient.m_event!.GetParam1());
    }

    private static EventHandle Run(Action action) => _ =>
    {
        action();
        return true;
    };

    /// <summary>
    /// Each line holds the handler's name and the event's first parameter, which tells apart who
    /// heard which dispatch.
    /// </summary>
    private EventHandle Note(string name) => evt =>
    {
        _heard.Add($"{name} {evt.GetParam1()}");
        return true;
    };
}
