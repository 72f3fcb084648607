/*
 * A level-up event opens the panel through JudgeShow, and OnShowed promises the bonus and notes
 * the new offices. A watched video raises the promise and closes the panel; OnHided then opens the
 * offices and sends the coins flying. Promised coins are counted in _coinsOnShow until SendBonus
 * moves them to _coinsInFlight, and each landing part delivers its share. Every path must move
 * coins between these two counters, or they would be paid twice or not at all.
 */
namespace Suds.Game.UI;

/// <summary>Greets a new player level. Closing it opens the offices that the level brings and pays its bonus.</summary>
public sealed class UIPlayerLevelup : UIBasePanel
{
    public Button m_closeBtn = null!;
    public Button m_adButton = null!;
    public Text m_levelText = null!;
    public Text m_bonusText = null!;
    public Text m_officeText = null!;

    /// <summary>The icon beside the bonus, and the template of its flying parts.</summary>
    public Image m_moneyImg = null!;

    /// <summary>What a watched video multiplies the bonus by.</summary>
    public float m_adBonus;

    private int m_bonusCount;
    private int m_nowLevel;
    private bool m_hasNoBonus;
    private bool m_hasWatchedAd;
    private bool hasUnlockCeo;
    private bool hasUnlockHr;
    private bool hasUnlockMarking;
    private bool hasUnlockShop;

    private List<NewOffice> _newOffices = [];
    /// <summary>
    /// Coins promised for the level on show but not yet sent off. Zero once SendBonus has taken
    /// them.
    /// </summary>
    private int _coinsOnShow;
    private int _coinsInFlight;

    private static ObjPlayer Record => GameSaver.Instance.Record;

    private static ObjItem Coins => Record.bag.GetItem(GameConsts.Item_Coin)!;

    public bool JudgeShow(IEvent evt)
    {
        JudgeStartInterstitial((int)evt.GetParam2()!);
        AudioManage.Instance.PlayerLevelUP.Play();
        return Show(evt);
    }

    public void JudgeStartInterstitial(int level)
    {
        // The exact level always starts the ads; a higher one does so only if they have not
        // started yet. With a start level of 5, reaching 7 still starts them for a player who
        // loaded a save at 6.
        var startLevel = GameManager.Instance.GlobalManager.m_playInterstitialLevel;
        if (level == startLevel || (level > startLevel && !ADIronSource.Instance.HasStartInterstitial))
            ADIronSource.Instance.StartInterstitial();
    }

    public void OnAdButtonClick() => ADIronSource.Instance.RewardedVideo(OnVideoWatched, null, null);

    protected override void OnStart()
    {
        Events.Listen(EEventType.Logic_PlayerLevelup, JudgeShow, SceneObject);
        m_closeBtn.OnClick.Add(() => Hide(null));
        m_closeBtn.OnClick.Add(PlayMoneySound);
        m_adButton.OnClick.Add(OnAdButtonClick);
        m_adButton.OnClick.Add(() => Events.Raise(EEventType.Firebase_rv_levelup));
        m_adButton.OnClick.Add(PlayMoneySound);

        // Offices that the saved level already includes are marked as open, so that the next
        // level-up does not announce them again.
        hasUnlockCeo = Record.lvl >= GameConsts.CEO_Unlock_Lv;
        hasUnlockHr = Record.lvl >= GameConsts.HR_Unlock_Lv;
        hasUnlockMarking = Record.lvl >= GameConsts.Marking_Unlock_Lv;
        hasUnlockShop = Record.lvl >= GameConsts.Shop_Unlock_Lv;
    }

    protected override void OnShowed(IEvent? evt)
    {
        // The panel may still be open for the level before.
        SendBonus();

        // The level comes from the event, as the record does not hold it yet. The panel must
        // therefore be shown with a level-up event; a null one fails here.
        m_nowLevel = (int)evt!.GetParam2()!;
        m_bonusCount = DICT_PLAYER.Para[m_nowLevel].TITLE_BONUS;
        m_hasWatchedAd = false;
        m_hasNoBonus = m_bonusCount == 0;
        PromiseBonus();
        NoteNewOffices();

        m_levelText.Value = Labels.Level(m_nowLevel);
        m_bonusText.Value = DoubleHelper.ToString(m_bonusCount);
        m_officeText.Enabled = m_hasNoBonus;
        m_bonusText.Enabled = m_moneyImg.Enabled = !m_hasNoBonus;
        m_adButton.SceneObject.SetActive(!m_hasNoBonus);
    }

    protected override void OnHided(IEvent? evt)
    {
        Events.Raise(EEventType.Logic_ClosePlayerLevelUI);
        OpenOffices();
        if (m_nowLevel == GameConsts.Left_Unlock_Lv)
            ShowExtension(isLeft: true, EEventType.Logic_LeftUnlock);
        if (m_nowLevel == GameConsts.Right_Unlock_Lv)
            ShowExtension(isLeft: false, EEventType.Logic_RightUnlock);
        // Works from _coinsOnShow, so it sends nothing for a level without a bonus.
        SendBonus();
    }

    // What is still shown or flying is paid at once, since the panel will not live to see it land.
    protected override void OnDestroy()
    {
        var owed = _coinsOnShow + _coinsInFlight;
        // Cleared before paying, so a part that lands afterwards finds nothing left to deliver.
        _coinsOnShow = _coinsInFlight = 0;
        if (owed > 0)
            Coins.Deliver(owed);
    }

    private static void PlayMoneySound() => AudioManage.Instance.getMoneyAudio.Play();

    private static void ShowExtension(bool isLeft, EEventType unlock) =>
        GameManager.Instance.CameraManager.SwitchCameraLeftRight(isLeft, () => Events.Raise(unlock));

    private void PromiseBonus()
    {
        var coins = m_hasWatchedAd ? Money.Ceiling(m_adBonus * m_bonusCount) : m_bonusCount;
        // Only the difference is promised, so the method can run again after a video. With a bonus
        // of 500 and a factor of 3 it promises 500 first and 1000 more later.
        Coins.Promise(coins - _coinsOnShow);
        _coinsOnShow = coins;
    }

    private void OnVideoWatched()
    {
        m_hasWatchedAd = true;
        // If the panel was closed while the video ran, the bonus is already on its way and is not
        // raised.
        if (_coinsOnShow > 0)
            PromiseBonus();
        Hide(null);
    }

    /// <summary>
    /// Lists the offices that the shown level brings, each only once. They go on the wait list before the level is saved:
    /// if the panel is never closed they open with the next scene, but only that list leads to their free upgrades.
    /// </summary>
    private void NoteNewOffices()
    {
        void Take(ref bool isOpen, int level, ArrowTargetType arrow, NewOffice office)
        {
            // A level above the threshold also counts, so an office is not missed when levels are
            // skipped.
            if (isOpen || m_nowLevel < level)
                return;
            isOpen = true;
            _newOffices.Add(office);
            Record.waitList.Add(arrow);
        }

        // The order matters when one level brings several offices: the camera visits only the last
        // one noted.
        Take(ref hasUnlockCeo, GameConsts.CEO_Unlock_Lv, ArrowTargetType.CEO, new(f => f.UnlockCEO(), f => f.GetCEO()));
        Take(ref hasUnlockHr, GameConsts.HR_Unlock_Lv, ArrowTargetType.HR, new(f => f.UnlockHR(), f => f.GetHR()));
        Take(ref hasUnlockMarking, GameConsts.Marking_Unlock_Lv, ArrowTargetType.Marketing,
            new(f => f.UnlockMKT(), f => f.GetMarketing()));
        Take(ref hasUnlockShop, GameConsts.Shop_Unlock_Lv, ArrowTargetType.SHOP,
            new(f => f.UnlockShopGame(), f => f.GetShop()));
    }

    private void OpenOffices()
    {
        if (_newOffices is not [.., var last] offices)
            return;
        // The list is replaced, not cleared, because Unlock may run later from the camera's
        // callback and still needs the old one.
        _newOffices = [];
        var factories = GameManager.Instance.FactoryManager;

        void Unlock() => offices.ForEach(office => office.Unlock(factories));

        // The camera trip needs the first factory, an active factory and a station to show. If any
        // is missing or the switch is refused, the offices open at once; otherwise the camera
        // receives Unlock as its callback.
        var isCutting = Record.factoryWorld.IsInFirstFactory
            && factories.ActiveFactory is { } first
            && last.Station(first) is { } target
            && GameManager.Instance.CameraManager.SwitchCameraToUpgrader(target.Transform, Unlock);
        if (!isCutting)
            Unlock();
    }

    /// <summary>Flies the bonus to the wallet in equal parts, of which the last also carries the remainder.</summary>
    private void SendBonus()
    {
        var total = _coinsOnShow;
        _coinsOnShow = 0;
        if (total == 0)
            return;
        var flight = UIManager.Instance.FlyMoney;
        // At least one part, which also keeps the division below from dividing by zero.
        var parts = Math.Max(1, flight.m_flyCount);
        _coinsInFlight = Money.Add(_coinsInFlight, total);
        // A total of 103 in 5 parts flies as 20, 20, 20, 20 and 23, each part leaving one interval
        // after the one before.
        for (var i = 0; i < parts; i++)
            StartRoutine(FlyPart(flight, flight.m_partInterval * i, total / parts + (i == parts - 1 ? total % parts : 0)));
    }

    private IEnumerator<Wait> FlyPart(UIFlyMoney flight, float delay, int coins)
    {
        yield return Wait.Seconds(delay);
        var picture = m_moneyImg.SceneObject.Copy(m_moneyImg.Transform.Parent);
        // The template may have been switched off meanwhile by a next level without a bonus, and
        // the copy would inherit that.
        picture.Require<Image>().Enabled = true;
        flight.FlyToMoney(picture.Transform, () =>
        {
            // Capped by what is still owed, since OnDestroy may have paid everything before this
            // part lands.
            var owed = Math.Min(coins, _coinsInFlight);
            _coinsInFlight -= owed;
            Coins.Deliver(owed);
            picture.Destroy();
        });
    }

    private sealed record NewOffice(Action<FactoryManager> Unlock, Func<Factory, Component?> Station);
}
