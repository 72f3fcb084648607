namespace Suds.Game.UI;

/// <summary>A popup. It shows and hides a root below its own object, so its listeners and routines keep running.</summary>
public class UIBasePanel : Component
{
    public SceneObject? m_uiRoot;

    public bool Show(IEvent? evt)
    {
        SwitchRoot(true, Messages.NoRootToShow);
        OnShowed(evt);
        return true;
    }

    public bool Hide(IEvent? evt)
    {
        SwitchRoot(false, Messages.NoRootToHide);
        OnHided(evt);
        return true;
    }

    public bool IsShow() => m_uiRoot is { ActiveSelf: true };

    protected override void OnWake() => m_uiRoot?.SetActive(false);

    /// <param name="evt">The event that opened the panel, or null for a button.</param>
    protected virtual void OnShowed(IEvent? evt) { }

    protected virtual void OnHided(IEvent? evt) { }

    /// <summary>Shows the panel in one of the four game states and hides it in the other three.</summary>
    protected void FollowState(EEventType shownOn)
    {
        ReadOnlySpan<EEventType> states =
            [EEventType.Game_Prepare, EEventType.Game_Playing, EEventType.Game_Win, EEventType.Game_Lose];
        foreach (var state in states)
            Events.Listen(state, state == shownOn ? Show : Hide, SceneObject);
    }

    private void SwitchRoot(bool isShown, string warning)
    {
        if (m_uiRoot.IsAlive())
            m_uiRoot.SetActive(isShown);
        else
            Debugger.LogWarning(warning);
    }
}
