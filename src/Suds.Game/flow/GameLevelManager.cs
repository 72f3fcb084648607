namespace Suds.Game.Flow;

/// <summary>Loads the scene of a row of the level table.</summary>
public sealed class GameLevelManager : MonoSingleton<GameLevelManager>
{
    public LEVEL_DATA? m_currentLevel;
    public string m_uiScene = "GameUI";

    public void LoadCurrentLevel() => LoadLevel(GameSaver.Instance.Record.levels.currentLevelID);

    public void LoadLevel(int id)
    {
        var scenes = SceneChangeController.Instance;
        if (scenes.IsSwitching)
            return;
        if (!DICT_LEVEL.Para.TryGetValue(id, out m_currentLevel))
        {
            Debugger.LogError(Messages.NoSuchLevel, id);
            return;
        }

        PortalManager.Instance.HeadFor(m_currentLevel.SCENE);
        scenes.m_finish = OnChangeFinished;
        scenes.StartChange([m_currentLevel.SCENE, m_uiScene]);
    }

    /// <summary>Marks the current level passed and loads the one after it.</summary>
    public void UnlockLevel()
    {
        if (SceneChangeController.Instance.IsSwitching)
            return;
        GameSaver.Instance.Record.levels.LevelPassed(0);
        LoadCurrentLevel();
    }

    public int GetCurLevelIdx() => m_currentLevel?.INDEX ?? 0;

    public string GetCurLevelName() => m_currentLevel?.NAME ?? Messages.NoLevelName;

    public void OnChangeFinished()
    {
        Debugger.Log(Messages.LevelLoaded, m_currentLevel?.SCENE ?? "");
        GameController.Instance.GamePrepare();
    }
}
