/*
 * Works on two layers: the shop event hides the whole panel, button included, while the button
 * only toggles the inner m_debugPanel. OnStart folds that inner part away, whatever state the
 * scene gave it.
 */
namespace Suds.Game.UI;

/// <summary>The developer's panel of the start screen, folded away behind one button.</summary>
public sealed class UIDebug : UIBasePanel
{
    public SceneObject m_debugPanel = null!;
    public Button m_debugBtn = null!;

    public void OnToggleDebugPanel() => m_debugPanel.SetActive(!m_debugPanel.ActiveSelf);

    public void ShowDebugPanel() => m_debugPanel.SetActive(true);

    public void HideDebugPanel() => m_debugPanel.SetActive(false);

    protected override void OnStart()
    {
        FollowState(EEventType.Game_Prepare);
        Events.Listen(EEventType.System_Shop, Hide, SceneObject);
        m_debugBtn.OnClick.Add(OnToggleDebugPanel);
        HideDebugPanel();
    }
}
