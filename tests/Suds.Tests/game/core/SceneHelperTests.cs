/*
 * Checks the scene helpers: signed angles between flat vectors, the search for tagged objects in a
 * view cone, the resource lookup and the relay of trigger contacts. All but the angle check open a
 * TestWorld of their own, which is disposed when the test ends. What is logged lands in that
 * world's Entries, and a test that provokes an error claims it with ExpectError.
 */
using Suds.Game.Core;
using TQ;

namespace Suds.Tests.Game.Core;

public sealed class SceneHelperTests
{
    /// <summary>
    /// With y pointing up, turning from (1, 0) to (0, 1) is a quarter turn anticlockwise, hence
    /// -90. A zero vector has no direction and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, -90)]
    [InlineData(0, 1, 1, 0, 90)]
    [InlineData(0, 0, 1, 0, 0)]
    public void Clockwise_angles_are_positive(float fromX, float fromY, float toX, float toY, float degrees) =>
        Assert.Equal(degrees, TransformHelper.VectorAngle(new(fromX, fromY), new(toX, toY)), tolerance: 0.01f);

    [Fact]
    public void A_view_cone_holds_only_what_is_tagged_near_and_ahead()
    {
        using var world = new TestWorld();
        // The eye is at the origin and looks along +Z, so 90 degrees reach 45 to either side. (1,
        // 3) is about 18 degrees off and 3.2 away; (3, 1) is about 72 degrees off, 5.2 is beyond
        // the range of 5, and the floor has the wrong tag.
        var seen = Place("Customer", 1, 3);
        Place("Customer", 3, 1);
        Place("Customer", 0, 5.2f);
        Place("Floor", 0, 2);

        Assert.Equal([seen], TransformHelper.CalculateAroundObject(new SceneObject("Eye").Transform, 5, 90, ["Customer"]));

        static Transform Place(string tag, float x, float z)
        {
            var thing = new SceneObject(tag) { Tag = tag, Transform = { Position = new(x, 0, z) } };
            return thing.Add<Collider>().Transform;
        }
    }

    [Fact]
    public void A_missing_resource_is_reported_once()
    {
        using var world = new TestWorld();

        Assert.Null(ResourceHelper.GetResource<SceneObject>("Nowhere"));
        Assert.Null(ResourceHelper.GetResource<SceneObject>("Nowhere"));

        // The second lookup fails like the first but must add no entry.
        Assert.Single(world.Entries);
        world.ExpectError("Nowhere");
    }

    [Fact]
    public void The_relay_passes_on_who_came_and_went()
    {
        using var world = new TestWorld();
        List<string> contacts = [];
        var zone = new SceneObject("Zone");
        zone.Add(new Collider { IsTrigger = true });
        var relay = zone.Add<TriggerCallBack>();
        relay.m_onTriggerEnter = other => contacts.Add($"{other.SceneObject} came");
        relay.m_onTriggerExit = other => contacts.Add($"{other.SceneObject} went");

        var visitor = new SceneObject("Visitor").Add(new Collider { IsTrigger = true, IsSensor = true });
        world.Run(0.1f);
        // Contacts are noticed while the world runs, so each placing is followed by a short run.
        visitor.Transform.Position = new(5, 0, 0);
        world.Run(0.1f);

        Assert.Equal(["Visitor came", "Visitor went"], contacts);
    }
}
