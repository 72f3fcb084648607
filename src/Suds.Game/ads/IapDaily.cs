using static System.FormattableString;

namespace Suds.Game.Ads;

/// <summary>The four-hourly reward: free the first time, then for a video each time it falls due.</summary>
public sealed class IapDaily : Component
{
    /// <summary>The reward's row of the shop table.</summary>
    public int id;

    public Button button_Free = null!;
    public Button button_Get = null!;

    /// <summary>Stands in the buttons' place with the time left.</summary>
    public Button button_Text = null!;

    public Text text_Money = null!;
    public Text text_Diamond = null!;
    public Text text_Time = null!;

    private long _shownSeconds = -1;

    private static DailyReward Reward => GameSaver.Instance.Record.dailyReward;

    private static bool IsVideoDue => !Reward.firstGet && Reward.HasReward();

    public void Init()
    {
        // A new area can open a laundry, whose factor the coins then follow.
        Events.Listen(EEventType.Logic_BlockUnlock, UpdateText, SceneObject);
        UpdateText(null);
        if (DICT_SHOP.Para.TryGetValue(id, out var row) && row.DIAMOND_COUNT != 0)
            text_Diamond.Value = Labels.Plain(row.DIAMOND_COUNT);
        button_Get.OnClick.Add(OnClickGet);
        button_Free.OnClick.Add(OnClickFree);
        button_Free.SceneObject.SetActive(Reward.firstGet);
        Refresh();
    }

    public bool UpdateText(IEvent? evt)
    {
        if (DICT_SHOP.Para.TryGetValue(id, out var row) && row.COIN_COUNT != 0)
        {
            var factor = GameConsts.FactoryMultiple[GameSaver.Instance.Record.factoryWorld.newOpenFactoryID];
            text_Money.Value = DoubleHelper.ToString(Money.Multiply(row.COIN_COUNT, factor));
        }

        return true;
    }

    public void OnClickFree()
    {
        if (!Reward.firstGet)
            return;
        // Closed before it is paid, since a payment can set off a save.
        Reward.firstGet = false;
        Reward.GetReward(id);
        button_Free.SceneObject.SetActive(false);
        Refresh();
    }

    public void OnClickGet()
    {
        if (!IsVideoDue)
            return;
        ADIronSource.Instance.RewardedVideo(() =>
        {
            Reward.GetReward(id);
            Refresh();
        });
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate() => Refresh();

    private static string Describe(TimeSpan left) => left switch
    {
        { Hours: > 0 } => Invariant($"{left.Hours}:{left.Minutes:D2}"),
        { Minutes: > 0 } => Invariant($"{left.Minutes}:{left.Seconds:D2}"),
        _ => Invariant($"{left.Seconds:D2}S"),
    };

    private void Refresh()
    {
        var isDue = Reward.HasReward();
        button_Get.SceneObject.SetActive(isDue && !Reward.firstGet);
        button_Text.SceneObject.SetActive(!isDue);
        RedPoint.Send(SceneObject, isDue);

        var left = Reward.offlineTimer.Left;
        if (isDue || (long)left.TotalSeconds == _shownSeconds)
            return;
        _shownSeconds = (long)left.TotalSeconds;
        text_Time.Value = Describe(left);
    }
}
