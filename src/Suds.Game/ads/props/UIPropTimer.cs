namespace Suds.Game.Ads;

/// <summary>The HUD's badge and countdown for the running boost, shown after a short pick-up animation.</summary>
public sealed class UIPropTimer : Component
{
    /// <summary>One badge per <see cref="PropType"/>, each with its label.</summary>
    public List<Image> m_prosImageList = [];

    /// <summary>One picture per <see cref="PropType"/> inside the pick-up animation.</summary>
    public List<Image> m_animatorImageList = [];

    public Animator m_propAnimator = null!;

    /// <summary>Seconds that the pick-up animation shows before the badge.</summary>
    public float m_delayTime = 1;

    private float m_duration;
    private Text? m_timerTxt;

    /// <summary>A countdown that is running already keeps its badge and goes on from the new time.</summary>
    public void UpdateTimerText(int number, float duration)
    {
        m_propAnimator.SceneObject.SetActive(true);
        m_animatorImageList[number].SceneObject.SetActive(true);
        var wasIdle = m_duration <= 0;
        m_duration = duration;
        if (wasIdle)
            StartRoutine(ShowBoost(number));
    }

    private IEnumerator<Wait> ShowBoost(int number)
    {
        yield return Wait.Seconds(m_delayTime);
        ShowBadge(number);
        m_timerTxt = m_prosImageList[number].LabelAt();
        m_timerTxt.SceneObject.SetActive(true);
        yield return Wait.For(m_timerTxt.CountDown(() => m_duration -= Clock.DeltaTime));
        ShowBadge(-1);
    }

    private void ShowBadge(int number)
    {
        m_propAnimator.SceneObject.SetActive(false);
        m_animatorImageList.ShowOnly(-1);
        m_prosImageList.ShowOnly(number);
    }
}
