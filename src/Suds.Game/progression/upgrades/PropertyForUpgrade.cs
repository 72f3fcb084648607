/*
 * Keeps a copy of a chain's price, level and full flag, draws the row from that copy and sells the
 * next step. The station must supply upgradeUI and the delegates before the first refresh; a
 * change behind the delegates shows only after RefreshAll. Both buttons end in Buy, which checks,
 * upgrades, charges and then redraws the row.
 */
namespace Suds.Game.Progression;

/// <summary>One upgrade chain as its panel row shows and sells it: for coins, or for a video and a fifth of them.</summary>
public sealed class PropertyForUpgrade
{
    private const int AdDiscount = 5;

    public EUpgradeType upgradeType;
    public int nowLevel;
    public UpgradeUI upgradeUI = null!;
    public int goldForUpdate;
    public bool isFullLevel;
    public Func<int>? GetLevel;
    public Func<int>? GetGold;
    public Func<bool>? GetFull;

    /// <summary>The colour of a price that the player cannot pay.</summary>
    public Func<Color>? GetColor;

    public Func<Sprite?>? GetSprite;
    public Action? UpgradeAction;

    /// <summary>Reports a step that is bought with a video.</summary>
    public Action? FirebaseAction;

    public int NowMoney
    {
        get => GameManager.Instance.GoldManager.NowMoney;
        set => GameManager.Instance.GoldManager.NowMoney = value;
    }

    public bool HasEnoughMoney => NowMoney >= goldForUpdate;
    public bool HasEnoughAdMoney => NowMoney >= AdPrice;

    /// <summary>
    /// Whole-number division drops the rest: a price of 99 costs 19 with a video, and a price of 4
    /// costs nothing.
    /// </summary>
    private int AdPrice => goldForUpdate / AdDiscount;

    /// <summary>
    /// The numbers are read before the texts and buttons that use them.
    /// </summary>
    public void RefreshAll()
    {
        RefreshGold();
        RefreshGoldText();
        RefreshLevel();
        RefreshLevelText();
        CheckMoney();
    }

    public void RefreshGold()
    {
        Read(GetGold, ref goldForUpdate, Messages.NoPriceSource);
        Read(GetFull, ref isFullLevel, Messages.NoFullSource);
    }

    public void RefreshGoldText()
    {
        upgradeUI.MoneyText.Value = isFullLevel ? "MAX" : DoubleHelper.ToString(goldForUpdate);
        if (!isFullLevel)
            upgradeUI.AdText.Value = DoubleHelper.ToString(AdPrice);
    }

    public void RefreshLevel() => Read(GetLevel, ref nowLevel, Messages.NoLevelSource);

    public void RefreshLevelText() => upgradeUI.LevelText.Value = Labels.Level(nowLevel);

    /// <summary>
    /// With 30 coins and a price of 100, the coin button is locked and masked, but the video price
    /// is 20, so that button stays open.
    /// </summary>
    public void CheckMoney()
    {
        var tooDear = !isFullLevel && !HasEnoughMoney;
        upgradeUI.MoneyText.Color = tooDear ? GetColor?.Invoke() ?? Color.Grey : Color.White;
        upgradeUI.Mask.SetActive(tooDear);
        upgradeUI.Button.Interactable = !isFullLevel && HasEnoughMoney;
        upgradeUI.AdMask.SetActive(!isFullLevel && !HasEnoughAdMoney);
        upgradeUI.AdButton.Interactable = HasEnoughAdMoney;
        upgradeUI.AdButton.SceneObject.SetActive(!isFullLevel);
    }

    public void ChangeImage() => Read(GetSprite, ref upgradeUI.Image.Sprite, Messages.NoSpriteSource);

    /// <summary>Takes the row's two buttons from whichever station had them.</summary>
    public void InitButtonEvent()
    {
        upgradeUI.Button.OnClick.Clear();
        // Reads the price at the click, not at registration, so later steps charge their own
        // price.
        upgradeUI.Button.OnClick.Add(() => Buy(goldForUpdate));
        upgradeUI.AdButton.OnClick.Clear();
        upgradeUI.AdButton.OnClick.Add(BuyWithVideo);
    }

    private static void Read<T>(Func<T>? source, ref T value, string missing)
    {
        // Without a source the last value stays in place.
        if (source is null)
            Log.Error(missing);
        else
            value = source();
    }

    private void BuyWithVideo()
    {
        FirebaseAction?.Invoke();
        ADIronSource.Instance.RewardedVideo(() =>
        {
            if (Buy(AdPrice))
                FirebaseAction?.Invoke();
        });
    }

    private bool Buy(int price)
    {
        // Checked again because the chain or the purse may have changed while the video ran.
        if (isFullLevel)
            return false;
        if (NowMoney < price)
        {
            Log.Error(Messages.CannotAffordUpgrade);
            return false;
        }

        // Holds saves back until the return, so that the upgrade and its payment reach the file
        // together. The price came in as an argument, so a refresh during the upgrade cannot
        // change the charge.
        using var deal = GameSaver.Instance.BeginDeal();
        UpgradeAction?.Invoke();
        NowMoney -= price;
        RefreshAll();
        ChangeImage();
        return true;
    }
}
