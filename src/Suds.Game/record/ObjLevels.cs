/*
 * Keeps a record for each row of the level table and moves the player along the chain formed by
 * NEXT_ID. Init fills in the records, LevelPassed scores the current one, and LevelUnlock opens
 * its successor and makes it current.
 */
namespace Suds.Game.Record;

/// <summary>The template levels, and the one whose scene the game loads at start.</summary>
public sealed class ObjLevels : ObjBase
{
    public List<ObjLevelRecord> levels = [];
    public int currentLevelID;

    public ObjLevels() { }

    public ObjLevels(ObjLevels read)
    {
        levels = Saved.Each(read.levels, level => new ObjLevelRecord(level));
        currentLevelID = Saved.RowIdOrUnset(read.currentLevelID, DICT_LEVEL.Para);
    }

    public void Init()
    {
        Debugger.LogDebug(Messages.CreatingLevels);
        // An id of 0 means that no level has been chosen yet.
        if (currentLevelID == 0)
            currentLevelID = GameConsts.Level_First;
        // Runs on a loaded record too: levels already there keep their scores, and only missing
        // rows are added.
        foreach (var row in DICT_LEVEL.Para.Values)
            CreateLevel(row.ID);
    }

    /// <summary>The record of that level, created if it is missing.</summary>
    public ObjLevelRecord CreateLevel(int id)
    {
        Debugger.Log(Messages.CreatingLevel, id);
        return levels.FoundOrAdded(GetLevel(id), id, () => new(id), Messages.LevelExists, Messages.LevelCreated);
    }

    public ObjLevelRecord? GetLevel(int id) => levels.WithId(id, static level => level.levelID);

    public bool LevelPassed(int score)
    {
        if (GetLevel(currentLevelID) is not { } level)
            return false;
        level.UpdateScore(score);
        level.levelState = LevelState.Passed;

        // Read before LevelUnlock, which changes currentLevelID. A NEXT_ID of 0 ends the chain,
        // and the last level stays current.
        var next = DICT_LEVEL.Para[currentLevelID].NEXT_ID;
        if (next == 0)
        {
            Debugger.Log(Messages.LastLevel, currentLevelID);
            return true;
        }

        LevelUnlock(next);
        GameSaver.Instance.Save();
        return true;
    }

    /// <summary>Also makes it the current level.</summary>
    public bool LevelUnlock(int id)
    {
        // An id without a record leaves the current level as it was.
        if (GetLevel(id) is not { } level)
            return false;
        level.levelState = LevelState.Unlock;
        currentLevelID = id;
        return true;
    }
}
