/*
 * Plays star rewards one after the other and hands over their diamonds as they fly. Pay queues a
 * reward, promises its diamonds and shows the object, whereupon OnEnable starts AnimatorFly. That
 * routine works through the queue, launches the flights by FlyImage and hides the object once the
 * queue is empty. _diamondsOwed holds what is promised but not yet delivered, and OnDestroy
 * delivers the rest.
 */
namespace Suds.Game.Progression;

/// <summary>The popup from which an earned star and its diamonds fly to their places. It fills the canvas.</summary>
public sealed class UIStarRating : Component
{
    private const float FlightSeconds = 1;
    private const float LaunchGap = 0.2f;
    private const float LingerSeconds = 3;
    private const float LandedStarScale = 0.25f;

    public SceneObject m_starRating = null!;

    /// <summary>Copied for each flying diamond.</summary>
    public Image m_diamondImage = null!;

    /// <summary>Copied for the flying star.</summary>
    public Image m_starImage = null!;

    public int m_diamondNumber;
    public Text m_diamondNumberText = null!;
    public Transform m_diamondFlyTarget = null!;
    public Transform m_starFlyTarget = null!;
    public Camera uiCam = null!;
    public Canvas uicanvas = null!;

    /// <summary>Seconds before the flights start.</summary>
    public float m_animatorTime = 1;

    private readonly Queue<(List<Image> Star, int Diamonds)> _rewards = new();
    private int _diamondsOwed;

    private static UIUnlockProgress Bar => UIManager.Instance.uiUnlockProgress;

    private static ObjItem Diamonds => GameSaver.Instance.Record.bag.GetItem(GameConsts.Item_Diamond)!;

    /// <summary>Shows the reward, after any that came before it.</summary>
    public void Pay(List<Image> star, int diamonds)
    {
        // Queued before the object is shown, because AnimatorFly would find an empty queue and
        // hide it again.
        _rewards.Enqueue((star, diamonds));
        _diamondsOwed += diamonds;
        Diamonds.Promise(diamonds);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Compares the list by reference, so the caller must pass the same list that it gave to Pay.
    /// </summary>
    public bool IsPaying(List<Image> star) => _rewards.Any(reward => reward.Star == star);

    public IEnumerator<Wait> AnimatorFly()
    {
        // Only peeks: the reward stays queued until its flights are over, so IsPaying remains true
        // meanwhile.
        while (_rewards.TryPeek(out var reward))
        {
            (Bar.UnlockStar, m_diamondNumber) = reward;
            m_diamondNumberText.Value = $"{m_diamondNumber}";
            m_starRating.SetActive(true);
            yield return Wait.Seconds(m_animatorTime);

            FlyImage();
            m_starRating.SetActive(false);
            // Outlasts the flights, since the next reward replaces Bar.UnlockStar. Ten diamonds
            // give 10 * 0.2 * 1.5 + 1 = 4 seconds, and the last lands after about 2.8. Up to six,
            // the 3 seconds apply.
            yield return Wait.Seconds(Math.Max(LingerSeconds, m_diamondNumber * LaunchGap * 1.5f + FlightSeconds));
            _rewards.Dequeue();
        }

        SceneObject.SetActive(false);
    }

    public void FlyImage()
    {
        // Read for each reward, as the star changes; the list must not be empty.
        m_starFlyTarget = Bar.UnlockStar[0].Transform;
        StartRoutine(FlyImageTotarget(FlyType.STAR, 1));
        StartRoutine(FlyImageTotarget(FlyType.DIAMOND, m_diamondNumber));
    }

    public IEnumerator<Wait> FlyImageTotarget(FlyType type, int numberOfTimes)
    {
        var (source, target) = type == FlyType.STAR ? (m_starImage, m_starFlyTarget) : (m_diamondImage, m_diamondFlyTarget);
        var goal = uicanvas.RectTransform.ScreenToLocal(uiCam.WorldToScreen(target.Position).AsVector2());
        for (var i = 0; i < numberOfTimes; i++)
        {
            var copy = source.SceneObject.Copy(Transform).RectTransform;
            copy.AnchorMin = copy.AnchorMax = new Vector2(0.5f);
            copy.Position = source.Transform.Position;
            copy.SceneObject.SetActive(true);
            // Each landing, diamond or star, sets the star image, so one reward does so several
            // times.
            copy.TweenAnchoredPosition(goal, FlightSeconds).OnComplete(() =>
            {
                copy.SceneObject.Destroy();
                Bar.ChangeStarImage(true);
            });
            // Diamonds are credited at launch, one per copy, not on landing.
            if (type == FlyType.STAR)
                copy.TweenScale(new Vector3(LandedStarScale), FlightSeconds);
            else
                Credit(1);
            yield return Wait.Seconds(LaunchGap);
        }
    }

    protected override void OnEnable() => StartRoutine(AnimatorFly());

    // The star is already saved as earned, so its diamonds cannot wait for a popup that will not finish.
    protected override void OnDestroy() => Credit(_diamondsOwed);

    private void Credit(int diamonds)
    {
        // Stops once all is delivered. With 5 owed and 2 launched, OnDestroy delivers the other 3.
        if (_diamondsOwed <= 0)
            return;
        _diamondsOwed -= diamonds;
        Diamonds.Deliver(diamonds);
    }
}
