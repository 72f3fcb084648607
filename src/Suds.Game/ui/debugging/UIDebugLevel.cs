/*
 * On start, clears the list and copies the template item once for each entry of the level table.
 * Each copy gets its level's id, which UIDebugLevelItem reads only when its button is clicked.
 */
namespace Suds.Game.UI;

/// <summary>Lists every level as a button that jumps to it.</summary>
public sealed class UIDebugLevel : Component
{
    public Transform m_levelParent = null!;
    public UIDebugLevelItem m_levelItem = null!;
    public Text m_curLevelName = null!;

    protected override void OnStart()
    {
        m_curLevelName.Value = GameLevelManager.Instance.GetCurLevelName();
        TransformHelper.DestroyChildren(m_levelParent);
        foreach (var (id, level) in DICT_LEVEL.Para)
        {
            var item = m_levelItem.SceneObject.Copy(m_levelParent).Require<UIDebugLevelItem>();
            item.m_levelid = id;
            item.m_txt.Value = level.NAME ?? "";
            item.SceneObject.SetActive(true);
        }
    }
}
