using Suds.Platform.Saves;

namespace Suds.Game.Record;

/// <summary>Reads and writes the main save file and its backup.</summary>
public sealed class GameSaverStorage : Singleton<GameSaverStorage>
{
    private static ISaveStore Store => ServiceRegistry.Get<ISaveStore>();

    private bool _keptDamaged;
    private bool _isFailing;
    private int _told;

    /// <summary>How many times the player should have been told of a trouble with the saves; the last is <see cref="Trouble"/>.</summary>
    public int Troubles { get; private set; }

    public SaveTrouble? Trouble { get; private set; }

    /// <summary>
    /// The last trouble, if the player has not been told of it yet, and from then on counted as told. It is kept here
    /// and not by the notice, since the notice is made anew with every scene.
    /// </summary>
    public SaveTrouble? TakeUntold()
    {
        if (_told == Troubles)
            return null;
        _told = Troubles;
        return Trouble;
    }

    /// <summary>The folder that holds the saves, the damaged ones kept among them.</summary>
    public string Folder => Path.GetDirectoryName(Path.GetFullPath(GetSaveDataPath()))!;

    /// <summary>Notes in the log where the saves are, and readies the store for a quick first save.</summary>
    public void Init()
    {
        Debugger.LogDebug(Messages.StorageStarting, GetSaveDataPath());
        Store.Rehearse(new ObjPlayer());
        Debugger.LogDebug(Messages.StorageReady, GetSaveDataPath());
    }

    public string GetSaveDataPath() => Store.PathOf(GameSaverConstant.g_identifier);

    /// <summary>The repaired main save, else the repaired backup, else a fresh record.</summary>
    /// <exception cref="TableLoadException">A table failed to load, which says nothing about the saves.</exception>
    public ObjPlayer Load()
    {
        DeleteOldSaves();
        var record = TryLoad(GameSaverConstant.g_identifier, Messages.MainLoaded, Messages.MainNotLoaded)
            ?? TryLoad(GameSaverConstant.g_identifierBackUp, Messages.BackupLoaded, Messages.BackupNotLoaded);
        if (record is not null)
            return record;

        record = new ObjPlayer();
        Debugger.LogDebug(Messages.FreshSave);
        if (_keptDamaged)
            Tell(new SaveTrouble(SaveTroubleKind.SavesUnreadable, null));
        return record;
    }

    /// <summary>Writes the main file and, if that worked, the backup. A failure is logged and the game goes on.</summary>
    public void Save(ObjPlayer? objPlayer)
    {
        if (objPlayer is null)
        {
            Debugger.LogError(Messages.NothingToSave, true);
            return;
        }

        try
        {
            Store.Save(objPlayer, GameSaverConstant.g_identifier, GameSaverConstant.g_identifierBackUp);
            Debugger.LogDebug(Messages.MainSaved);
            _isFailing = false;
        }
        catch (SaveFailedException failure) when (failure.Identifier == GameSaverConstant.g_identifierBackUp)
        {
            // The main file holds the game, so the player has lost nothing.
            Debugger.LogDebug(Messages.MainSaved);
            Debugger.LogError(Messages.BackupNotSaved, failure);
            _isFailing = false;
        }
        catch (SaveFailedException failure)
        {
            Debugger.LogError(Messages.MainNotSaved, failure);
            if (!_isFailing)
                Tell(new SaveTrouble(SaveTroubleKind.NotSaved, failure.InnerException));
            _isFailing = true;
        }
    }

    private void Tell(SaveTrouble trouble)
    {
        Trouble = trouble;
        Troubles++;
    }

    private static void DeleteOldSaves()
    {
        if (GameSaverConstant.m_oldSaveDataName.Count == 0)
            return;
        Debugger.LogDebug(Messages.DeletingOldSaves);
        foreach (var name in GameSaverConstant.m_oldSaveDataName)
        {
            FileHelper.DeleteFile(Store.PathOf(name));
            FileHelper.DeleteFile(Store.PathOf($"{name}_backup"));
        }

        Debugger.LogDebug(Messages.OldSavesDeleted);
    }

    private ObjPlayer? TryLoad(string identifier, string loadedMessage, string failedMessage)
    {
        try
        {
            var record = new ObjPlayer(Saved.Present(Store.Load<ObjPlayer>(identifier)));
            Debugger.LogDebug(loadedMessage);
            return record;
        }
        catch (Exception exception) when (exception is not TableLoadException)
        {
            Debugger.LogWarning(failedMessage, exception);
            if (Store.Exists(identifier))
                KeepAsDamaged(identifier, exception.Message);
            return null;
        }
    }

    private void KeepAsDamaged(string identifier, string reason)
    {
        _keptDamaged = true;
        try
        {
            Debugger.LogError(Messages.DamagedSaveKept, identifier, Store.KeepAsDamaged(identifier), reason);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Debugger.LogError(Messages.DamagedSaveNotKept, identifier, exception.Message, reason);
        }
    }
}
