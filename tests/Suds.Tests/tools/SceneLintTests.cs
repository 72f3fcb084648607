/*
 * Proves that each scene rule notices the kind of slip it is there for. A row holds a rule, a
 * small piece of damage and words that the resulting mistake must contain. `Slipped` wraps the
 * rule and registers a scene builder that does the real build and then the damage, so the rule
 * inspects a spoilt scene through its ordinary path. Laundry and city rows run through
 * `AssertFound`, while screen rows go through `Linter.Run`.
 */
using Suds.Content;
using Suds.Content.Scenes;
using Suds.Game.Ads;
using Suds.Content.Screens;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Tools.Lint;
using Suds.Tools.Play;

namespace Suds.Tests.Tools;

public class SceneLintTests
{
    private const int SecondWasher = 3201006;

    /// <summary>
    /// Rows that ignore the scene spoil a table instead, and do so after the scene was built from
    /// the whole table. The words are chosen to tell one finding of a rule from another: retagging
    /// the collector as a player makes two of them, hence "has 2", and raising one task's COUNT
    /// leaves the points at "12 of 13". New rows should damage one thing only, or the words may be
    /// found for another reason.
    /// </summary>
    public static TheoryData<ILintRule, Action<Scene>, string> LaundrySlips => new()
    {
        { new ContentScenesAreComplete(), scene => First<Factory>(scene).SceneObject.SetActive(false), "never bound" },
        {
            new ContentScenesAreComplete(),
            scene => First<Collector>(scene).colliderSelf.SceneObject.Tag = Tags.Player,
            "has 2"
        },
        { new ServicesOutliveScenes(), scene => scene.Roots[0].Add<GameSaverApplication>(), "_AppObject" },
        {
            new StationsHaveTheirOwnPlot(),
            scene => Area(scene, SecondWasher).forUnlockObj = First<Washer>(scene).SceneObject,
            "Washer 6"
        },
        { new AreasMatchTheirBlocks(), scene => Area(scene, SecondWasher).id++, "same id" },
        { new AreasMatchTheirBlocks(), _ => DICT_BLOCKS.Para[SecondWasher].UNLOCK_PRICE = 0, "price above 0" },
        {
            new OfficesCanBeOpened(),
            scene => First<HR>(scene).Transform.SetParent(First<HR>(scene).Transform.Parent!.Parent),
            "two levels"
        },
        {
            new CountersFaceTheStreet(),
            scene => Area(scene, GameConsts.Newbie_Counter_Block).Transform.Parent!.MakeLastChild(),
            "first one bought"
        },
        {
            new OutputZonesDoNotOverlap(),
            scene => scene.All<Washer>()[1].Transform.Position = First<Washer>(scene).Transform.Position,
            "overlap"
        },
        {
            new ViewsHaveCameras(),
            scene => First<CameraManager>(scene).m_CMDatasList.RemoveAt((int)CameraManager.ECMType.Office),
            "Office"
        },
        { new MoneyReachesTheWallet(), scene => First<NewCounterProducer>(scene).m_goldBarGo.Name = "Gold", "gold" },
        {
            new PilesHaveRoom(),
            scene => First<Washer>(scene).outputStackData = new() { useStack = true },
            "too few parents"
        },
        { new FirstVisitIsWired(), scene => First<NewbieManager>(scene).giveNewbieMoneyCount = 99, "starting coins" },
        { new OffersAreWired(), scene =>
            First<RandomItems>(scene).PointListArea1.Add(First<Washer>(scene).Transform), "no children" },
        { new OffersAreWired(), scene => First<Trolley>(scene).SceneObject.SetActive(false), "start active" },
        { new OffersAreWired(), scene => First<AdHelper>(scene).m_helperExtraCapacity = 13, "20 slots" },
        { new BoostsLieOnFreeFloor(), scene =>
            First<RandomItems>(scene).PointListArea1[0].Position = First<Washer>(scene).InputAreaPosition, "Washer 5" },
        { new RowsHideOneOpenWasher(), _ => DICT_BLOCKS.Para[3201009].LOCK = 1, "exactly one washer" },
        { new TutorialIsFenced(), scene => First<NewbieBlock>(scene).Unlock(), "Washer 6" },
        { new PurchasesAddUp(), scene => First<UnlockProgress>(scene).m_overallNumber++, "points" },
        { new PurchasesAddUp(), _ => DICT_TASKS_DAILY.Para[6040113].COUNT++, "12 of 13" },
        { new ZonesCanBeReached(), scene => BlockOnceBought(scene, 3201029), "Helpers cannot reach" },
    };

    /// <summary>
    /// The same scheme for the city. Removing an area must be reported by its BLOCKS id, because
    /// the area itself is no longer there to be named.
    /// </summary>
    public static TheoryData<ILintRule, Action<Scene>, string> CitySlips => new()
    {
        {
            new CityMapsLeadOn(),
            scene => First<Portal>(scene).Transform.SetParent(First<UnlockMap>(scene).Transform),
            "no lock"
        },
        {
            new CityMapsLeadOn(),
            scene => First<Portal>(scene).arrivePos = First<Portal>(scene).Transform,
            "arrival point"
        },
        { new CityMapsLeadOn(), scene => Area(scene, 3208022).m_unlockType = EUnlockType.Map, "otherwise none" },
        { new AreasMatchTheirBlocks(), scene => Area(scene, 3208022).RemoveNow(), "BLOCKS 3208022" },
        {
            new PurchasesAddUp(),
            scene => Area(scene, 3203022).Transform.SetParent(First<UnlockMap>(scene).Transform),
            "out of turn"
        },
    };

    /// <summary>
    /// Delegates cannot be serialised for test discovery, so the rows are enumerated only when the
    /// test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(CitySlips), DisableDiscoveryEnumeration = true)]
    public void A_slip_in_the_city_is_found(ILintRule rule, Action<Scene> slip, string words) =>
        AssertFound(new Slipped(rule, CityScene.Name, CityScene.Build, slip), words);

    /// <summary>
    /// Carries no rule, since `ScreensAreWired` is the one that judges every row.
    /// </summary>
    public static TheoryData<Action<Scene>, string> ScreenSlips => new()
    {
        { scene => First<UIFly>(scene).target = scene.All<UIFly>()[1].target, "to the coins" },
        { scene => First<UIShopTab>(scene).Transform.Child("Paper")!.SceneObject.Require<Image>().Color = Color.Clear, "opaque" },
        { scene => First<UIShopItem>(scene).SceneObject.SetActive(false), "each row" },
        { scene => First<UIShopItemLock>(scene).SceneObject.Require<Image>().TakesClicks = false, "swallow" },
    };

    [Theory]
    [MemberData(nameof(LaundrySlips), DisableDiscoveryEnumeration = true)]
    public void A_slip_in_a_laundry_is_found(ILintRule rule, Action<Scene> slip, string words) =>
        AssertFound(new Slipped(rule, LaundryScene.Name, LaundryScene.Build, slip), words);

    /// <summary>
    /// Passes the rule straight to `Linter.Run` and searches the list it returns, so no host is set
    /// up here as `AssertFound` does.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenSlips), DisableDiscoveryEnumeration = true)]
    public void A_slip_in_the_screens_is_found(Action<Scene> slip, string words) => Assert.Contains(
        Linter.Run(new Slipped(new ScreensAreWired(), GameUIScene.Name, GameUIScene.Build, slip)),
        mistake => mistake.Contains(words));

    [Fact]
    public void An_address_that_leads_nowhere_is_found()
    {
        using var run = new TestWorld();
        SudsGame.Install();
        var address = DICT_CLOTHING.Para.GetAt(0).Value.CLEAN_COLOR;
        // Something is registered at the address, but it is a string where a colour's material
        // belongs, so merely finding an entry must not satisfy the rule.
        ResourceStore.Register(address, () => "No material");

        Assert.Contains(new AddressesResolve().Check(), mistake => mistake.Contains(address));
        // The failed load also logs an error with the address, which the test world has to be told
        // to expect.
        run.ExpectError(address);
    }

    // Stops at the first match, which spares the walk through the laundries after it.
    private static void AssertFound(ILintRule rule, string words)
    {
        using var run = new GameHost();
        SudsGame.Install();
        // On failure the message quotes the words that were looked for, as the row itself is hard
        // to tell from a delegate.
        Assert.True(rule.Check().Any(mistake => mistake.Contains(words)), $"No mistake says \"{words}\".");
    }

    /// <summary>
    /// Takes the first in the scene's order and throws if there is none, so a row whose target has
    /// left the scene fails loudly.
    /// </summary>
    private static T First<T>(Scene scene) where T : class => scene.All<T>()[0];

    /// <summary>
    /// `Single` throws unless exactly one area has the id. A slip that changes an id must therefore
    /// look the area up first, as `id++` does.
    /// </summary>
    private static UnlockArea Area(Scene scene, int id) => scene.All<UnlockArea>().Single(area => area.id == id);

    /// <summary>
    /// Puts a solid crate where the first washer takes its input. It hangs below the object that
    /// the given area unlocks, so it belongs to that purchase and not to the opening layout.
    /// </summary>
    private static void BlockOnceBought(Scene scene, int row)
    {
        var crate = new SceneObject("Crate", Area(scene, row).forUnlockObj!.Transform);
        // Set after the parent is given, and copied from the washer, so the crate lies at the
        // washer and not at the object it hangs from.
        crate.Transform.Position = First<Washer>(scene).InputAreaPosition;
        crate.Add(new Collider { Size = new(2) });
    }

    /// <summary>
    /// Stands in for the rule it wraps and has the same interface, so callers run it like any
    /// other.
    /// </summary>
    private sealed class Slipped(ILintRule rule, string sceneName, Action build, Action<Scene> slip) : ILintRule
    {
        public IEnumerable<string> Check()
        {
            // Registered under the real scene's name, so the rule loads the spoilt one without
            // knowing. `Check` is no iterator: the registration happens at the call, before the
            // rule's own sequence is walked.
            SceneLoader.Register(sceneName, () =>
            {
                // The build must come first, as the slip looks for objects that it has made.
                build();
                // The throwaway object serves only to get hold of the scene under construction.
                slip(new SceneObject("Slip").Scene);
            });
            return rule.Check();
        }
    }
}
