/*
 * Opens each screen in a running game, mostly by the game's own buttons, events and managers, and
 * leaves it open for the picture. AtStart launches the game and stops at the start screen; InPlay
 * builds on it, passing the tutorial, reloading the laundry and pressing start before its own
 * step. Only the loading screens go without a launch. The helpers further down bring the game into
 * the state a popup needs, such as coins, levels or finished tasks, and do so before opening it.
 */
using Suds.Content;
using Suds.Content.Screens;
using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Platform.Ads;
using Suds.Platform.Device;
using Suds.Tools.Play;
using static Suds.Tools.Play.InScenes;

namespace Suds.Tools.Shots;

/// <summary>Every screen and popup, opened over the first laundry.</summary>
public sealed class ScreenShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("screen-loading", world => Loading(world, isBoat: false)),
        new("screen-loading-boat", world => Loading(world, isBoat: true)),
        AtStart("start", _ => { }),
        AtStart("start-shop", world => Click(world, The<UIGamePrepare>().m_shopBtn)),
        AtStart("debug-start", world => Click(world, The<UIDebug>().m_debugBtn)) with { IsDebug = true },
        InPlay("debug-play", world => Click(world, The<ShowDebugBtn>().m_dbgBtn)) with { IsDebug = true },
        AtStart("hud-new-player", world => Click(world, The<UIGamePrepare>().m_startBtn)),
        InPlay("hud", BusyHud),
        InPlay("win", _ => GameController.Instance.ChangeState(EGameState.GameWin)),
        InPlay("lose", _ => GameController.Instance.ChangeState(EGameState.GameLose)),
        InPlay("character", world => Click(world, The<UIChar>().m_showBtn)),
        InPlay("level-up", _ => ReachLevel(2)),
        InPlay("level-up-paying", _ => PayLevel()),
        InPlay("star", _ => UI.uiStarRating.Pay(UI.uiUnlockProgress.FirstStarImage, diamonds: 1)),
        InPlay("tasks", Tasks),
        InPlay("tasks-claim", ClaimTask),
        InPlay("office-ceo", _ => Office(laundry => laundry.GetCEO())),
        InPlay("office-staff", _ => Office(laundry => laundry.GetHR())),
        InPlay("office-marketing", _ => Office(laundry => laundry.GetMarketing())),
        InPlay("office-max", _ => MaxOffice()),
        InPlay("office-guided", _ => Office(laundry => laundry.GetCEO(), ArrowTargetType.CEO)),
        InPlay("offer-helper", _ => Offer(UI.adHelperWindow)),
        InPlay("offer-fever", _ => Offer(UI.adWashingMachineWindow)),
        InPlay("offer-fever-free", _ => Offer(UI.adWashingMachineWindow, ArrowTargetType.WashFever)),
        InPlay("valuable", _ => UI.uiHighValueItem.SceneObject.SetActive(true)),
        InPlay("gift-guide", _ => GuideToGift()),
        InPlay("gift-guide-claim", world => Click(world, GuideToGift().m_shopBtn)),
        InPlay("gift-waiting", world => Click(world, The<UIShopGuide>().m_shopBtn, The<IapDaily>().button_Free)),
        InPlay("ad", _ => ADIronSource.Instance.RewardedVideo(null, null, null)),
        InPlay("ad-note", world => Click(world, The<AdTip>().bannerClose)),
        InPlay("ad-missing", _ => MissingVideo()),
        InPlay("offline", Offline),
        InPlay("dress-parts", DressTab<UIShopTab_Custom>),
        InPlay("dress-levels", DressTab<UIShopTab_Level>),
        InPlay("dress-special", DressTab<UIShopTab_Special>),
        InPlay("dress-lottery", DressTab<UIShopTab_Lottery>),
        InPlay("dress-close-up", CloseUp),
        InPlay("dress-notice", DressNotice),
    ];

    private static UIManager UI => UIManager.Instance;

    private static ObjPlayer Record => GameSaver.Instance.Record;

    /// <summary>
    /// The scenes must be there before arrange looks for controls in them. The half second
    /// afterwards lets what was opened come into view.
    /// </summary>
    private static Shot AtStart(string name, Action<ShotWorld> arrange) => new($"screen-{name}", world =>
    {
        world.Launch();
        world.AwaitScenes();
        arrange(world);
        world.Run(0.5f);
    });

    private static Shot InPlay(string name, Action<ShotWorld> arrange) => AtStart(name, world =>
    {
        // Loading again builds the laundry as the finished tutorial leaves it.
        Events.Raise(EEventType.Logic_PassGuide);
        GameLevelManager.Instance.LoadCurrentLevel();
        world.Run(1);
        // The button is looked up after the reload, so that it is the one now in the scene.
        Click(world, The<UIGamePrepare>().m_startBtn);
        arrange(world);
    });

    /// <summary>
    /// All controls are looked up by the caller before the first press, so a later one must already
    /// exist, even if an earlier click is what brings it into view. Its centre is read only when
    /// its turn comes, after the 0.4 seconds that follow each click.
    /// </summary>
    private static void Click(ShotWorld world, params Control[] controls)
    {
        foreach (var control in controls)
        {
            Pointer.Press(control.RectTransform.WorldRect.Center);
            Pointer.Release(control.RectTransform.WorldRect.Center);
            world.Run(0.4f);
        }
    }

    private static void Give(int item, int count) => Record.bag.GetItem(item)!.Add(count);

    /// <summary>
    /// Adds experience on top of what the record holds, rather than setting it. For level 2 it
    /// gives the EXP of Para[1].
    /// </summary>
    private static void ReachLevel(int level) => Give(GameConsts.Item_Exp, DICT_PLAYER.Para[level - 1].EXP);

    private static void PayLevel()
    {
        ReachLevel(2);
        UI.playerLevelup.Hide(null);
    }

    private static void Loading(ShotWorld world, bool isBoat)
    {
        // Installs the game without launching it, so that the loading scene stays up. The boat
        // flag is set before that scene is loaded, and the slider is put at half by hand.
        SudsGame.Install();
        Record.mainMap.isLoadingBoat = isBoat;
        SceneLoader.LoadNow(LoadingScene.Name);
        The<ChangeSceneLoading>().SetSliderValue(0.5f);
        world.Run(0.5f);
    }

    private static void BusyHud(ShotWorld world)
    {
        Give(GameConsts.Item_Coin, 1234);
        Give(GameConsts.Item_Exp, 7);
        UI.portal.Show(null);
        UI.propTimerUI.UpdateTimerText((int)PropType.WasherSpeed_X2, 60);
        Click(world, The<UISet>().m_setButton, The<UISet>().m_VibrateButton);
        // The pointer is pressed and moved but not released, so the picture is taken in mid-drag.
        // At 540x960 it goes from (162, 288) to (202, 308).
        Pointer.Press(Screen.Size * 0.3f);
        world.Run(0.2f);
        Pointer.MoveTo(Screen.Size * 0.3f + new Vector2(40, 20));
    }

    /// <summary>
    /// Finishes the first two tasks and half of the third, so the list needs at least three. The
    /// half is rounded down: a COUNT of 5 gives 2. The counts are set before the list is opened.
    /// </summary>
    private static void Tasks(ShotWorld world)
    {
        var list = The<UITask>();
        foreach (var task in list.currList.Take(2))
            task.count = task.Data.COUNT;
        list.currList[2].count = list.currList[2].Data.COUNT / 2;
        list.OnOpenClick();
    }

    private static void ClaimTask(ShotWorld world)
    {
        Tasks(world);
        // Relies on Tasks having finished some tasks, since it takes the first row that can be
        // claimed and shows its money text. Without such a row Find gives null and the shot fails.
        Find.All<UITaskItem>().Find(row => row.button_Get.Interactable && row.text_Money.IsRunning)!.OnClick();
    }

    private static void Office(Func<Factory, Upgrader> pick, ArrowTargetType? guide = null)
    {
        // The guide's target is queued before the office opens, so that it is already waiting when
        // the window appears.
        if (guide is { } place)
            Record.waitList.Add(place);
        Give(GameConsts.Item_Coin, 60);
        var game = GameManager.Instance;
        // Calls the zone's trigger handler directly with the player's collider, which opens the
        // office without walking there. The laundry must be active and the handler attached.
        pick(game.FactoryManager.ActiveFactory!).showUIZone.m_onTriggerEnter!(game.Player.SceneObject.Require<Collider>());
    }

    /// <summary>Buys every step of the staff office.</summary>
    private static void MaxOffice()
    {
        Office(laundry => laundry.GetHR());
        var rows = Find.All<UpgradeUI>().FindAll(row => row.button.IsRunning);
        // Each round adds coins before looking at the buttons, so that price is not what holds a
        // row back. The 60 coins from Office might not pay for even the first step. The loop ends
        // once no row can be pressed.
        do
        {
            Give(GameConsts.Item_Coin, 1_000_000);
            rows.FindAll(row => row.button.Interactable).ForEach(row => row.button.OnClick.Raise());
        }
        while (rows.Exists(row => row.button.Interactable));
    }

    private static void Offer(UIAdWindow window, ArrowTargetType? guide = null)
    {
        if (guide is { } place)
            Record.waitList.Add(place);
        window.SetActive(true);
    }

    /// <summary>
    /// Starts the guide by handing it the unlock event itself, so no area has to be bought. The
    /// guide is returned for callers that go on to click its button.
    /// </summary>
    private static UIShopGuide GuideToGift()
    {
        The<UIShopGuide>().BeginGuide(new GameEvent(EEventType.Logic_BlockUnlock, GameConsts.First_ThirdArea_Unlock_Id));
        return The<UIShopGuide>();
    }

    private static void MissingVideo()
    {
        // The supply is changed before the video is asked for, so that the request finds none.
        ServiceRegistry.Get<AdSettings>().Rewarded = AdSupply.Unavailable;
        ADIronSource.Instance.RewardedVideo(null, null, null);
    }

    private static void Offline(ShotWorld world)
    {
        ((LocalReachability)ServiceRegistry.Get<IReachability>()).Mode = NetworkMode.Offline;
        // Waits for the game to notice the lost connection, which shows in its clock being
        // stopped.
        world.RunUntil(() => Clock.TimeScale == 0);
    }

    /// <summary>
    /// The money is given before the shop opens. The wait lets the shop finish opening, so that the
    /// click lands on the tab of type T.
    /// </summary>
    private static void DressTab<T>(ShotWorld world) where T : UIShopTab
    {
        Give(GameConsts.Item_Coin, 2500);
        Give(GameConsts.Item_Diamond, 15);
        Shop.OpenUI();
        world.Run(1.1f);
        Click(world, The<T>().toggle_Select);
    }

    private static void CloseUp(ShotWorld world)
    {
        DressTab<UIShopTab_Custom>(world);
        Click(world, The<UIShopItemLock_Money>().button_Lock!);
    }

    private static void DressNotice(ShotWorld world)
    {
        // Gives the experience that a level-locked dress asks for. This also brings up the
        // level-up window, which has to be closed before the notice can be seen.
        ReachLevel((int)The<UIShopItemLock_Level>().data.targetValue);
        world.Run(0.4f);
        Click(world, UI.playerLevelup.m_closeBtn);
        world.Run(1);
    }
}
