/*
 * Freezes the player when the office opens with its place still on the wait list, in the first
 * factory only, and puts one button in front of the panel. A click lets the player go, applies one
 * step of the row that m_type selects, strikes the place off the list and saves. Closing the panel
 * frees the player too, but the place stays listed, so the next opening holds them again.
 */
namespace Suds.Game.Progression;

/// <summary>On the first visit to an office, holds the player until they have taken one upgrade for free.</summary>
public sealed class UISkillUpgrade : Component
{
    public ArrowTargetType m_type;

    /// <summary>Hidden while the button waits.</summary>
    public List<SceneObject> m_concealUI = [];

    /// <summary>Shown while the button waits.</summary>
    public List<SceneObject> m_maskUI = [];

    public Button m_firstUpgradeButton = null!;

    /// <summary>
    /// Set only while the player is held, so a second Release does nothing.
    /// </summary>
    private PlayerMove2? _held;

    private static ObjPlayer Record => GameSaver.Instance.Record;

    protected override void OnEnable()
    {
        m_firstUpgradeButton.SceneObject.SetActive(false);
        if (!Record.waitList.Contains(m_type) || !Record.factoryWorld.IsInFirstFactory)
            return;
        var player = GameManager.Instance.Player;
        player.PlayerAnimation.SetWalkSpeed(0);
        _held = player.PlayerMove;
        SetWaiting(true);
    }

    protected override void OnStart() => m_firstUpgradeButton.OnClick.Add(Grant);

    protected override void OnDisable() => Release();

    private void SetWaiting(bool waiting)
    {
        _held?.m_canNotMove = waiting;
        m_firstUpgradeButton.SceneObject.SetActive(waiting);
        m_concealUI.ForEach(part => part.SetActive(!waiting));
        m_maskUI.ForEach(part => part.SetActive(waiting));
    }

    private void Release()
    {
        // SetWaiting frees the player through _held, so the field is cleared only afterwards.
        if (_held is not null)
            SetWaiting(false);
        _held = null;
    }

    private void Grant()
    {
        Release();
        var factory = GameManager.Instance.FactoryManager.GetFactory(GameConsts.Factory_First)!;
        var row = m_type switch
        {
            ArrowTargetType.CEO => factory.GetCEO().upgradeCapacity,
            ArrowTargetType.HR => factory.GetHR().hireWorker,
            ArrowTargetType.Marketing => factory.GetMarketing().m_customerSpeed,
            _ => null,
        };
        if (row is not null)
        {
            Record.waitList.Remove(m_type);
            // Calls the upgrade directly instead of through Buy, so no coins are taken.
            row.UpgradeAction?.Invoke();
            row.RefreshAll();
        }

        GameSaver.Instance.Save();
    }
}
