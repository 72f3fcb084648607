/*
 * Plays whole games to check the two booths, AdWashingMachine and AdHelper: how they are revealed,
 * what their boosts do and when those boosts stop. Each test starts a game through
 * OfferPlay.Start, whose record has both booths revealed, and adjusts that record to set up its
 * case. It then walks, clicks and lets game time pass, and reads the result from scene objects,
 * the saved record and raised events. Time moves only through calls such as Run, Step and
 * RunUntil, so the order of the calls is the timeline of the test.
 */
using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Record;
using Suds.Tools.Play;
using static Suds.Tests.Game.Ads.OfferPlay;
using static Suds.Tools.Play.InScenes;

namespace Suds.Tests.Game.Ads;

public class BoothTests
{
    /// <summary>
    /// The popup is opened twice, closed once unused and then accepted. A button bound again on the
    /// second visit would raise the event twice, which the count of fevers would show.
    /// </summary>
    [Fact]
    public void Deliveries_reveal_the_fever_booth_whose_free_fever_starts_once_however_often_it_was_offered()
    {
        // Start reveals both booths before it runs this action, so the flag has to be taken back
        // here.
        using var game = Start(record => record.unlockAdWashingMachine = false);
        var booth = game.Laundry.GetAdWashingMachine()!;
        var fevers = 0;
        Events.Listen(EEventType.Logic_OpenAdWashingMachine, _ => ++fevers > 0);
        Assert.False(booth.IsRunning);

        game.PlayUntil(() => booth.IsRunning, withinMinutes: 2);
        game.ClosePopups();
        game.WalkTo(booth);
        var popup = booth.m_uiAdWindow!;
        game.Click(popup.m_closeBtn);
        game.StepOutOf(booth);
        game.WalkTo(booth);
        Assert.False(popup.m_adButton.IsRunning || popup.m_diamondBtn.IsRunning);
        game.Click(popup.m_feverBtn!);

        Assert.Equal((1, "02:00"), (fevers, booth.m_timerTxt!.Value));
        // The label started at 02:00, so 121 seconds cover the whole fever and a second of slack.
        // After it the video button takes the place of the free one.
        game.RunUntil(() => popup.m_adButton.IsRunning, withinSeconds: 121);
        Assert.False(popup.m_feverBtn!.IsRunning);
    }

    // A purchase saves too, so only the bare event shows whether the reveal does.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_second_row_reveals_the_helper_booth_and_a_crash_neither_hides_it_nor_brings_the_rows_arrow_back(bool isBought)
    {
        const int row = GameConsts.First_SecondArea_Unlock_Id;
        using var game = Start(record =>
        {
            // The coins match the row's price exactly, and the arrow is queued beforehand so that
            // its absence after the restart means something.
            record.WithCoins(DICT_BLOCKS.Para[row].UNLOCK_PRICE).waitList.Add(ArrowTargetType.UnlockArea);
            record.unlockAdHelper = false;
        });
        Assert.Null(Here<AdHelper>());
        if (isBought)
            game.WalkTo(game.Area(row));
        else
            Events.Raise(EEventType.Logic_BlockUnlock, row);
        game.RunUntil(() => Here<AdHelper>() is not null);
        Assert.Equal(CameraManager.ECMType.People_box, GameManager.Instance.CameraManager.m_nowCMType);

        // The restart keeps only what was already saved, so both checks below fail if the reveal
        // did not save by itself.
        game.CrashAndRestart();

        Assert.NotNull(Here<AdHelper>());
        Assert.DoesNotContain(ArrowTargetType.UnlockArea, game.Record.waitList);
    }

    [Fact]
    public void Boosts_of_the_booths_go_on_after_a_change_of_scene_and_then_end()
    {
        using var game = Start(record => record.AtLevel(2));
        game.Buy(Here<AdHelper>());
        game.Buy(Here<AdWashingMachine>());
        game.RunUntil(() => Find.All<NewCounterProducer>().Exists(till => till.ExpressionInputCount > 0));
        var saved = game.Laundry.ThisObjFac;
        // The numbers are copied out because the same saved object is read again after the change
        // of scene.
        var (feverLeft, helperLeft) = (saved.adWasherRemainTime, saved.adHelperRemainTime);

        game.ChangeScene();

        var (fever, helper) = (Here<AdWashingMachine>(), Here<AdHelper>());
        // Loading may use up to three seconds of the fever, but must neither refill it nor end it.
        Assert.InRange(saved.adWasherRemainTime, feverLeft - 3, feverLeft);
        Assert.Equal(fever.SpeedUp, Here<WashingMachine>().ProduceInterval);
        var hands = DICT_STAFF_CAPACITY.Para[game.Laundry.GetHR().capacityLvl].CAPACITY;
        // The new scene has to build the helper again with the booth's extra capacity on top of
        // the capacity from the staff table.
        Assert.Equal(hands + helper.m_helperExtraCapacity, Assert.Single(Find.All<Helper>()).Collector.MaxCountInHand);
        Assert.False(fever.m_videoImgGo!.IsActive || helper.m_videoImgGo!.IsActive);
        // The limit comes from the time saved in the old scene, so a boost that started afresh on
        // loading could overrun it.
        game.RunUntil(() => fever.m_videoImgGo.IsActive && helper.m_videoImgGo!.IsActive, withinSeconds: helperLeft + 30);
        game.Step();
        Assert.Empty(Find.All<Helper>());
    }

    [Fact]
    public void A_later_laundry_has_no_booth_and_no_boost_and_upgrades_its_washers_without_a_fever()
    {
        using var game = Start(record => record.InLaundry(3).AtLevel(2).unlockAdHelper = false);
        var ceo = game.Laundry.GetCEO();
        var washer = Here<WashingMachine>();
        var before = washer.ProduceInterval;

        // Longer than the first laundry waits for its first boost.
        game.Run(65);
        Assert.True(ceo.UpgradeWasherSpeed());

        Assert.Null(game.Laundry.GetAdWashingMachine());
        var laundry = game.Laundry.SceneObject;
        // Inactive objects are searched too, since a booth that is merely hidden would otherwise
        // pass.
        Assert.Empty(laundry.GetAllInChildren<AdBase>(includeInactive: true));
        Assert.Empty(laundry.GetAllInChildren<RandomItems>(includeInactive: true));
        // The interval is the time for one wash, so an upgrade makes it smaller.
        Assert.True(washer.ProduceInterval < before);
    }

    /// <summary>
    /// Two boosts are running when the helper's video opens, so there are countdowns, machines and
    /// models that could move. The 70 seconds behind the video must leave all of the snapshot as it
    /// was.
    /// </summary>
    [Fact]
    public void Behind_a_video_nothing_moves_and_no_boost_runs_down()
    {
        using var game = Start(record => record.FullyBought(1));
        game.Buy(game.Spawn(PropType.WasherSpeed_X2));
        game.Buy(Here<AdWashingMachine>());
        game.Run(15);
        game.ClosePopups();
        game.WalkTo(Here<AdHelper>());
        game.Click(Here<AdHelper>().m_uiAdWindow!.m_adButton);
        game.Step(2);

        var before = Snapshot();
        game.Run(70);

        Assert.Equal(before, Snapshot());

        // The lists are compared item by item, so an object that appears or vanishes fails the
        // test just as one that moves does.
        List<object> Snapshot() =>
        [
            .. Find.All<MeshRenderer>().Select(model => (model.Transform.Position, model.Transform.Rotation)),
            .. Find.All<WashingMachine>().Select(washer => (washer.PassTime, washer.ProduceInterval)),
            .. Find.All<Text>().Where(text => text.SceneObject.Name == OfferLabels.Name).Select(text => text.Value),
            game.Laundry.ThisObjFac.adWasherRemainTime,
            game.Coins,
        ];
    }
}
