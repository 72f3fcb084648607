/*
 * Checks triggers, sphere queries and falling bodies through the notes that Probe components
 * write. Reading Probe.Diary also empties it, so each expected string holds only what happened
 * since the last reading.
 */
namespace Suds.Tests.Engine;

public sealed class ContactTests : TestWorld
{
    [Fact]
    public void Both_sides_hear_of_entering_and_leaving_but_not_of_being_switched_off()
    {
        var zone = new SceneObject("zone").Add<Probe>().SceneObject.Add(new Collider { IsTrigger = true });
        var player = new SceneObject("player").Add<Probe>().SceneObject.Add<CharacterController>();
        player.Transform.Position = new Vector3(9, 0, 0);
        // Clears away the notes of waking and starting, so that the first comparison sees contacts
        // only.
        After(() => { });

        Assert.Equal("player.enter zone.enter", After(() => player.Transform.Position = Vector3.Zero));
        // Switching off sends no exit, but the contact is forgotten, so switching on again counts
        // as entering.
        Assert.Equal("", After(() => zone.Enabled = false));
        Assert.Equal("player.enter zone.enter", After(() => zone.Enabled = true));
        Assert.Equal("player.exit zone.exit", After(() => zone.Transform.Position = new Vector3(0, 0, 50)));
        Assert.Equal("player.enter zone.enter", After(() => player.Transform.Position = new Vector3(0, 0, 50)));
        // The sphere reaches back to z = 50.4, just inside the zone, whose side is at 50.5.
        Assert.Equal([zone, player], PhysicsWorld.OverlapSphere(new Vector3(0, 0, 51), 0.6f));
        Assert.Equal("zone.disable zone.destroy", After(zone.SceneObject.DestroyNow));

        string After(Action change)
        {
            change();
            Step(3);
            return Probe.Diary();
        }
    }

    [Fact]
    public void A_thrown_body_hits_the_floor_once_and_comes_to_rest_on_it()
    {
        // The top of the floor is at y = 0, so a box of size 1 rests with its centre at 0.5.
        new SceneObject("floor").Add(new Collider { Center = new(0, -0.5f, 0), Size = new(200, 1, 200) });
        var note = new SceneObject("note").Add(new RigidBody { Velocity = new(2, 3, 0) }).SceneObject;
        note.Transform.Position = new Vector3(0, 2, 0);
        note.Add<Probe>().SceneObject.Add<Collider>();

        Run(3);

        Assert.Equal("note.wake note.enable note.start note.hit", Probe.Diary());
        Assert.Equal(0.5f, note.Transform.Position.Y, 0.01f);
        // At 2 units a second this is about one second of flight. A body that went on sliding
        // would be near 6 after 3 seconds.
        Assert.InRange(note.Transform.Position.X, 1.5f, 2.5f);
    }
}
