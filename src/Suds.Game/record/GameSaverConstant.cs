namespace Suds.Game.Record;

/// <summary>The names of the save files.</summary>
public static class GameSaverConstant
{
    public const string g_identifier = "SaveData_4";
    public const string g_identifierBackUp = g_identifier + "_BackUp";

    /// <summary>Saves of earlier versions, deleted at load.</summary>
    public static readonly IReadOnlyList<string> m_oldSaveDataName = [];
}
