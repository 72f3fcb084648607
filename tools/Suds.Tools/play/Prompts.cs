using Suds.Game.Ads;
using Suds.Game.Data;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Game.UI;

namespace Suds.Tools.Play;

/// <summary>Answers whatever the screen puts in the player's way: takes what is free, and closes the rest.</summary>
internal sealed class Prompts
{
    /// <summary>The time that a person takes to read a popup and reach for its button.</summary>
    private const float ReactionSeconds = 0.5f;

    private const string CloseButtonName = "Close";

    private readonly GameHost _host;
    private readonly Finger _finger;
    private readonly Surroundings _here;
    private readonly Shopping _shopping;

    // Each of these runs only while its popup shows.
    private readonly Button[] _accepting;
    private readonly Button[] _dismissing;

    public Prompts(GameHost host, Finger finger, Surroundings here, Shopping shopping)
    {
        (_host, _finger, _here, _shopping) = (host, finger, here, shopping);
        _accepting =
        [
            .. All<UIGamePrepare>(panel => panel.m_startBtn),
            .. All<UISkillUpgrade>(guide => guide.m_firstUpgradeButton),
            .. All<UIAdWindow>(window => window.m_feverBtn),
            .. All<IapDaily>(gift => gift.button_Free),
        ];
        _dismissing =
        [
            .. All<UIPlayerLevelup>(panel => panel.m_closeBtn),
            .. All<UIAdWindow>(window => window.m_closeBtn),
            .. All<UIHighValueItem>(panel => panel.m_clossButton),
            .. All<UIShop>(shop => shop.button_Close),
            .. All<UIGameShop>(panel => panel.m_closeBtn),
            .. All<UIGameWin>(panel => panel.m_nextBtn),
            .. All<UIGameLose>(panel => panel.m_restartBtn),
            .. All<Button>(button => button.SceneObject.Name == CloseButtonName ? button : null),
        ];
    }

    public bool IsAnyUp => IsAnyRunning(_accepting) || IsAnyRunning(_dismissing) || _here.GiftGuide.IsRunning;

    /// <summary>Presses one button, unless all are still covered.</summary>
    public void Answer()
    {
        _finger.LetGo();
        _host.Run(ReactionSeconds);
        _ = TryAny(_accepting) || FollowGiftGuide() || BuyUpgrade() || ClaimTask() || TryAny(_dismissing);
    }

    /// <summary>Opens the task list or the free gift, if either has something to claim.</summary>
    public bool OpenRewards() =>
        (_here.Tasks.currList.Exists(UITask.Waits) && _finger.TryClick(_here.Tasks.button_Open))
        || (IsGiftOverdue && _finger.TryClick(_here.GiftGuide.m_shopBtn));

    // The first gift is left to its guide, which comes with the third row, and comes only once.
    private bool IsGiftOverdue => _here.Record.dailyReward.firstGet
        && ObjFactoryWorld.BlockIdObjDict[GameConsts.First_ThirdArea_Unlock_Id].blockState == BlockState.Unlock;

    private static IEnumerable<Button> All<T>(Func<T, Button?> buttonOf) where T : class =>
        Find.All<T>(includeInactive: true).Select(buttonOf).OfType<Button>();

    private static bool IsAnyRunning(Button[] buttons) => Array.Exists(buttons, static button => button.IsRunning);

    private bool TryAny(Button[] buttons) => Array.Exists(buttons, _finger.TryClick);

    private bool FollowGiftGuide() => _here.GiftGuide.IsRunning && _finger.TryClick(_here.GiftGuide.m_shopBtn);

    private bool BuyUpgrade() => _shopping.Next() is { Place: Office { m_isOnTrigger: true }, Row: { } row } wanted
        && wanted.Price <= _here.Coins
        && _finger.TryClick(row.upgradeUI.Button);

    private bool ClaimTask()
    {
        // The list opens at its top, with what can be claimed first.
        var tasks = _here.Tasks;
        return tasks.panel.IsActive && tasks.view.SceneObject.GetAllInChildren<UITaskItem>()
            .Exists(row => row.button_Get.Interactable && _finger.TryClick(row.button_Get));
    }
}
