namespace Suds.Game.UI;

/// <summary>A button that makes its level the current one and loads it.</summary>
public sealed class UIDebugLevelItem : Component
{
    public Button m_btn = null!;
    public Text m_txt = null!;
    public int m_levelid;

    public void OnLevelSelected()
    {
        GameSaver.Instance.Record.levels.currentLevelID = m_levelid;
        GameLevelManager.Instance.LoadLevel(m_levelid);
    }

    protected override void OnStart() => m_btn.OnClick.Add(OnLevelSelected);
}
