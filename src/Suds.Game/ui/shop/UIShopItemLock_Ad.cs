/*
 * Each click on a closed lock requests a video, and CountVideo adds one to the saved progress.
 */
namespace Suds.Game.UI;

/// <summary>A lock that counts rewarded videos.</summary>
public sealed class UIShopItemLock_Ad : UIShopItemLock
{
    public Button button_Lock = null!;
    public Text text_Current = null!;
    public Text text_Target = null!;

    public override void Init() => button_Lock.OnClick.Add(Unlock);

    public override void Unlock()
    {
        if (data.IsLocked)
            ADIronSource.Instance.RewardedVideo(CountVideo, null, null);
    }

    public override void Refresh()
    {
        text_Current.Value = Labels.Plain(data.currentValue);
        text_Target.Value = Labels.Plain(data.targetValue);
        base.Refresh();
    }

    private void CountVideo()
    {
        // With a target of 3, the first two videos only move the counter; the third makes IsLocked
        // false and puts the dress on.
        SetProgress(data.currentValue + 1);
        Refresh();
        if (!data.IsLocked)
            shopItem.Equip();
        GameSaver.Instance.Save();
    }
}
