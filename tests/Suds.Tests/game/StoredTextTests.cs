/*
 * Provokes three logged errors, each by leaving out something that the game code needs, and
 * compares the message with the stored text character by character. The texts must stay exactly as
 * they are, soft hyphens included.
 */
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Tests.Game.Floor;

namespace Suds.Tests.Game;

/// <summary>Some of the developers' stored words hold a soft hyphen between two characters, and the log keeps it.</summary>
public sealed class StoredTextTests
{
    [Fact]
    public void A_city_door_without_its_animation_is_named_in_the_stored_words()
    {
        using var world = new TestWorld();
        new SceneObject("door").Add<MainSceneDoor>();

        world.Step();

        AssertLoggedOnce(world, "Г»УРФЪЧУЅЪµгХТµЅ¶Ї»\u00ADїШЦЖЖчЈ¬door");
    }

    [Fact]
    public void A_customer_without_its_animation_is_named_in_the_stored_words()
    {
        using var floor = new SmallLaundry(floor =>
            floor.Spawner.customerModelList.ForEach(model => model.Get<UniversalAnimator>()!.RemoveNow()));

        // Only the log matters here, so an exception that follows from the missing animator is
        // caught and ignored.
        Xunit.Record.Exception(() => floor.Arrive(clothes: 1));

        AssertLoggedOnce(floor, "ОґХТµЅ¶Ї»\u00ADїШЦЖЧйјю");
    }

    [Fact]
    public void A_hand_asked_past_its_last_level_says_so_in_the_stored_words()
    {
        using var floor = new SmallLaundry();
        // With two entries, level 1 is already the last index, so the upgrade has nowhere to go.
        floor.Hand.collectorDataList = [new(), new()];
        floor.Hand.CollectorLevel = 1;

        floor.Hand.Upgrade();

        AssertLoggedOnce(floor, "ТСґпµЅВъј¶Ј¬ЗлјмІвВЯј\u00AD");
    }

    private static void AssertLoggedOnce(TestWorld world, string text)
    {
        // The entry is found by its first four characters alone, so a difference further on fails
        // with both texts shown, and a second such error fails as well.
        Assert.Equal(text, Assert.Single(world.Errors, error => error.Message.StartsWith(text[..4])).Message);
        world.ExpectError(text);
    }
}
