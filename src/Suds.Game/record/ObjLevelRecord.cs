/*
 * Holds a level's latest and best score beside its state, which ObjLevels sets.
 */
namespace Suds.Game.Record;

/// <summary>The state and scores of one template level.</summary>
public sealed class ObjLevelRecord : ObjBase
{
    public int levelID;
    public int score;
    public int bestScore;
    public LevelState levelState;

    public ObjLevelRecord(int id) => levelID = id;

    public ObjLevelRecord(ObjLevelRecord read) =>
        (levelID, score, bestScore, levelState) = (read.levelID, read.score, read.bestScore, read.levelState);

    /// <summary>
    /// Only the best score is kept from falling: 50 after a best of 80 leaves 50 and 80.
    /// </summary>
    public void UpdateScore(int newScore)
    {
        score = newScore;
        bestScore = Math.Max(newScore, bestScore);
    }
}
