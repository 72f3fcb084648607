namespace Suds.Game.Progression;

/// <summary>
/// Counts the star points of the laundry that it lies in, and pays three stars on the way to all of them. The points
/// are counted afresh in every scene; the saved best keeps a star from being paid twice.
/// </summary>
public sealed class UnlockProgress : Component
{
    /// <summary>The laundry's position in the factory table, and so in the saved list.</summary>
    public int m_factor;

    /// <summary>The points that make 100 percent.</summary>
    public int m_overallNumber = 80;

    public int m_firstUnlockStar = 30;
    public int m_secondUnlockStar = 60;
    public int m_thirdUnlockStar = 100;
    public int m_firstDiamond = 1;
    public int m_secondDiamond = 1;
    public int m_thirdDiamond = 3;
    public float progress;

    private bool _isSetUp;

    public UIStarRating m_uiStarRating => UIManager.Instance.uiStarRating;
    public UIUnlockProgress m_unlockProgress => UIManager.Instance.uiUnlockProgress;

    private static ObjPlayer Record => GameSaver.Instance.Record;
    private static List<int> Best => Record.UnlockProgress.factoryUnlockProgress;

    /// <summary>The set-up, once the UI is there. The counter of a hidden laundry stays out of it.</summary>
    public void Int()
    {
        if (!SceneObject.IsActive)
            return;
        m_factor = DICT_FACTORY.Para.IndexOf(Record.factoryWorld.curActiveFactoryID);
        _isSetUp = true;
        if (!Record.firstStart)
            ShowBest();
        AddUnlockProgress(null);
    }

    public bool AddUnlockProgress(IEvent? evt)
    {
        progress++;
        if (!_isSetUp || progress <= Best[m_factor])
            return true;
        if (!Record.firstStart)
            Best[m_factor] = (int)progress;
        ShowPoints(progress);

        var bar = m_unlockProgress;
        _ = ReachUnlockLevel(m_thirdUnlockStar, m_thirdDiamond, bar.ThirdStarImage)
            && ReachUnlockLevel(m_secondUnlockStar, m_secondDiamond, bar.SecondStarImage)
            && ReachUnlockLevel(m_firstUnlockStar, m_firstDiamond, bar.FirstStarImage);
        return true;
    }

    /// <returns>False when the star was due and is now being paid.</returns>
    public bool ReachUnlockLevel(int value, int diamondCount, List<Image> starImage)
    {
        var bar = m_unlockProgress;
        if (!bar.StarIsActive(starImage) || bar.ProgressSlider.Value < value || m_uiStarRating.IsPaying(starImage))
            return true;
        GameManager.Instance.Player.PlayerMove.ResetPlayerMove();
        m_uiStarRating.Pay(starImage, diamondCount);
        return false;
    }

    protected override void OnWake()
    {
        Events.Listen(EEventType.Logic_AddUnlockProgress, AddUnlockProgress, SceneObject);

        // The set-up counts one point of its own.
        progress = -1;
        GameManager.LateInit_OnSceneLoaded(Int);
    }

    private void ShowBest()
    {
        var bar = m_unlockProgress;
        ShowPoints(Best[m_factor]);
        bar.StartChangeStarImage(bar.FirstStarImage, bar.ProgressSlider.Value >= m_firstUnlockStar);
        bar.StartChangeStarImage(bar.SecondStarImage, bar.ProgressSlider.Value >= m_secondUnlockStar);
        bar.StartChangeStarImage(bar.ThirdStarImage, bar.ProgressSlider.Value >= m_thirdUnlockStar);
    }

    private void ShowPoints(float points)
    {
        var percent = points * 100 / m_overallNumber;
        m_unlockProgress.ProgressSlider.Value = percent;
        m_unlockProgress.UnlockProgressText.Value = (int)percent + "%";
    }
}
