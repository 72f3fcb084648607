/*
 * Checks the small effects that make the game look and sound alive: fading walls, sale amounts,
 * people making room, and sounds. Some tests play the real game, and two build a tiny scene in an
 * empty world to watch Elbowroom alone. Effects that may come at any moment are caught by a
 * handler on Stepped, which gathers what it sees until the test's condition holds.
 */
using Suds.Content.Models;
using Suds.Content.Screens;
using Suds.Content.Sounds;
using Suds.Content.Templates;
using Suds.Game.Core;
using Suds.Game.Floor;
using Suds.Tools.Play;

namespace Suds.Tests.Content.Scenes;

public sealed class LivelinessTests
{
    [Fact]
    public void An_office_is_see_through_only_while_the_player_is_behind_it()
    {
        using var game = Playing.Quiet(level: 2);
        game.Run(1);
        var wall = Find.All<TransparentWall>().Single();
        var start = game.Player.Transform.Position;

        game.WalkTo(wall.Transform.Position with { Y = 0 });
        Assert.InRange(wall.materials[0].Color.A, 0.1f, 0.9f);

        game.WalkTo(start);
        Assert.Equal(1, wall.materials[0].Color.A);
    }

    [Fact]
    public void A_sale_rises_at_the_counter_where_it_was_made()
    {
        using var game = TestGame.From(record => record.InLaundry(1).FullyBought(1));
        HashSet<OverPayingCustomer> seen = [];
        HashSet<NewCounterProducer> counters = [];
        game.Stepped += () =>
        {
            // Adding to the set succeeds only once for each amount, so each is checked when it is
            // first seen.
            foreach (var amount in Find.All<OverPayingCustomer>().Where(seen.Add))
            {
                // The amount belongs to the counter whose X plus the offset comes closest to its
                // own: a counter at 2 with an offset of 0.5 matches an amount at 2.5.
                var counter = amount.Counters.MinBy(
                    counter => Math.Abs(counter.Transform.Position.X + amount.Offset.X - amount.Transform.Position.X))!;
                Assert.NotEmpty(counter.MoneyList);
                counters.Add(counter);
            }
        };

        // Two different counters are needed, since with one the test would pass even if all
        // amounts rose at the same place.
        game.RunUntil(() => counters.Count > 1, withinSeconds: 90);
    }

    [Fact]
    public void People_on_one_spot_stand_side_by_side_and_step_back_when_alone()
    {
        using var world = new TestWorld();
        Elbowroom[] people = [];
        // The array is filled when LoadNow runs this builder, not when it is registered. Both
        // people start on the same spot.
        SceneLoader.Register("Crowd", () => people =
        [
            .. Enumerable.Range(0, 2).Select(_ => Placing.Group(null, "Person"))
                .Select(root => root.SceneObject.Add(new Elbowroom { Figure = root.Group("Figure") })),
        ]);
        SceneLoader.LoadNow("Crowd");

        world.Run(1);
        Assert.InRange(Vector3.Distance(people[0].Figure!.Position, people[1].Figure!.Position), 0.8f, 1.2f);

        people[1].SceneObject.Destroy();
        world.Run(1);
        // With nobody left to avoid, the figure must be back exactly on its root, not just near
        // it.
        Assert.Equal(Vector3.Zero, people[0].Figure!.Position);
    }

    [Fact]
    public void One_who_walks_into_the_player_steps_round_rather_than_through()
    {
        using var world = new TestWorld();
        Elbowroom walker = null!;
        SceneLoader.Register("Street", () =>
        {
            Placing.Group(null, "Player").SceneObject.Add<Elbowroom>();
            var root = Placing.Group(null, "Passer-by");
            walker = root.SceneObject.Add(new Elbowroom { Figure = root.Group("Figure") });
        });
        SceneLoader.LoadNow("Street");

        var nearest = float.MaxValue;
        // Steps of 0.1 every 0.02 seconds make a walk at 5 units a second, passing 0.05 from the
        // player's centre. Without a sidestep the nearest distance would be about 0.05.
        for (var x = -3f; x <= 3; x += 0.1f)
        {
            walker.Transform.Position = new(x, 0, 0.05f);
            world.Run(0.02f);
            // The player stands at the origin, so the length of the position is the distance
            // between them.
            nearest = Math.Min(nearest, walker.Figure!.Position.Length());
        }

        // Below the range the walker cuts through the player, and above it the detour is too wide.
        Assert.InRange(nearest, 0.7f, 1);
    }

    [Fact]
    public void A_button_clicks_when_pressed()
    {
        using var game = TestGame.AfterTutorial();
        var click = AudioManage.Instance!.UIButtonAudio;
        game.Run(1);
        // Silence beforehand shows that the sound heard later comes from the press.
        Assert.False(click.IsPlaying);

        game.Click(Find.All<ButtonLook>().First(look => look.SceneObject.Path.EndsWith("/Gear", StringComparison.Ordinal)));

        Assert.True(click.IsPlaying);
    }

    [Fact]
    public void Doors_upgrades_diamonds_and_stars_are_heard_in_play()
    {
        using var game = TestGame.AfterTutorial(coins: 20_000);
        // Each clip leaves the set once it is found playing, in whatever order, and the run ends
        // when the set is empty.
        HashSet<AudioClip> unheard = [Clips.Door, Clips.Upgrade, Clips.Diamond, Clips.Star];
        game.Stepped += () =>
        {
            foreach (var source in AudioSource.Running)
            {
                if (source.IsPlaying)
                    unheard.Remove(source.Clip!);
            }
        };

        game.PlayUntil(() => unheard.Count == 0, withinMinutes: 15);
    }
}
