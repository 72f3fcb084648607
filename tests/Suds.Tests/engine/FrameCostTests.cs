using System.Diagnostics;

namespace Suds.Tests.Engine;

public sealed class FrameCostTests : TestWorld
{
    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        new SceneObject("floor").Add(new NavSurface { Size = new Vector2(60) });
        for (var i = 0; i < 5000; i++)
            new SceneObject("idle").Add<MeshRenderer>();
        for (var i = 0; i < 200; i++)
            new SceneObject("bobbing").Transform.TweenMove(Vector3.One, 0.3f).SetLoops(Tween.Endless, LoopStyle.Yoyo);
        for (var i = 0; i < 100; i++)
            new SceneObject("zone")
                .Add(new Collider { IsTrigger = true, Center = new(i % 10 * 5 - 25, 0, i / 10 * 5 - 25), Size = new(2) });
        for (var i = 0; i < 10; i++)
            new SceneObject("wall").Add(new Collider { Center = new(i * 5 - 23, 0, 0), Size = new(3) });
        var agents = Enumerable.Range(0, 50).Select(i => new SceneObject("walker").Add<NavAgent>()).ToList();
        agents.ForEach(agent => agent.SceneObject.Add(new Collider { IsTrigger = true, IsSensor = true }));

        // The first crossing lets the scratch lists grow to their size.
        CrossTheFloor();

        // What the frames allocate, they allocate every time; the runtime's own rare work on the thread, such as
        // recompiling a hot method on a busy machine, does not come back.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => CrossTheFloor()));
        Assert.All(agents, agent => Assert.True(agent.RemainingDistance > 0 && agent.Velocity.Length() > 3));

        long CrossTheFloor()
        {
            foreach (var (i, agent) in agents.Index())
            {
                agent.Transform.Position = new Vector3(i - 25, 0, -25);
                agent.SetDestination(new Vector3(25 - i, 0, 25));
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 600; frame++)
                World.Step(FrameTime);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void Hidden_objects_cost_a_frame_nothing()
    {
        var empty = FastestFrame();
        var crowd = new SceneObject("crowd");
        for (var i = 0; i < 50_000; i++)
            new SceneObject("one", crowd.Transform).Add<Probe>().SceneObject.Add<NavAgent>().SceneObject.Add<Collider>();
        crowd.SetActive(false);

        // Merely visiting them would take a hundred times as long as an empty frame.
        Assert.InRange(FastestFrame(), 0, 5 * empty);
    }

    private long FastestFrame() => Enumerable.Range(0, 500).Min(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        World.Step(0.02f);
        return Stopwatch.GetTimestamp() - start;
    });
}
