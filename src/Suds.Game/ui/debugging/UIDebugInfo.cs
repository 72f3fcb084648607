namespace Suds.Game.UI;

/// <summary>Reads out the frames per second, averaged over the whole run.</summary>
public sealed class UIDebugInfo : UIBasePanel
{
    public Text m_fpsTxt = null!;
    public float m_fps;

    public bool ToggleInfo(IEvent evt) => evt.GetParam1() is true ? Show(evt) : Hide(evt);

    protected override void OnStart() => Events.Listen(EEventType.Debug_Info, ToggleInfo, SceneObject);

    protected override void OnUpdate()
    {
        if (!IsShow())
            return;
        m_fps = Clock.Frame / Clock.Time;
        m_fpsTxt.Value = Labels.Plain(m_fps);
    }
}
