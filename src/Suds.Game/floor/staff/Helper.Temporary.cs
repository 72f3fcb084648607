namespace Suds.Game.Floor;

// The life of an ad helper, who is hired for a time, finishes its load and walks away.
public sealed partial class Helper
{
    private const float RetireDelay = 0.2f;
    private const float ExitRadius = 0.1f;

    public bool m_isAdHelper;
    public int m_adHelperExtraCapacity;

    /// <summary>Runs just before an ad helper disappears.</summary>
    public Action? m_onDestroy_Ad;

    public void SetAdHeplerTrue(int extraCapacity)
    {
        (m_isAdHelper, m_adHelperExtraCapacity) = (true, extraCapacity);
        AdHelperBoostCapacity();
    }

    public void AdHelperBoostCapacity()
    {
        if (m_isAdHelper)
            collector.MaxCountInHand += m_adHelperExtraCapacity;
    }

    public void StartDeathTimer(float time, Vector3 finalPos)
    {
        var saved = GameSaver.Instance.Record.factoryWorld.GetFactory(m_dependHR.m_factoryID);
        Timer.Start(
            time,
            onComplete: () => StartRoutine(WaitForHandEmpty_Coroutine(finalPos)),
            onUpdate: elapsed => saved?.adHelperRemainTime = time - elapsed).SetOwner(SceneObject);
    }

    public IEnumerator<Wait> WaitForHandEmpty_Coroutine(Vector3 finalPos)
    {
        while (!IsHandEmpty)
            yield return Wait.Frame;

        isOriginHelper = true;
        if (isOnLoading)
            EndPickUp();
        if (isOnUnloading)
            EndDelivery();
        Timer.Start(RetireDelay, () => StartRoutine(TimerForDeath_Coroutine(finalPos))).SetOwner(SceneObject);
        StopAllRoutines();
    }

    /// <summary>Walks to the exit, or as near to it as it can get, and disappears.</summary>
    public IEnumerator<Wait> TimerForDeath_Coroutine(Vector3 finalPos)
    {
        var exit = finalPos with { Y = 0 };
        agent.SetDestination(exit);
        while (Vector3.Distance(Transform.Position, exit) >= ExitRadius && !agent.HasArrived())
            yield return Wait.Frame;
        m_onDestroy_Ad?.Invoke();
        SceneObject.Destroy();
    }
}
