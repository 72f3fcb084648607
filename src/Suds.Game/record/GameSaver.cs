namespace Suds.Game.Record;

/// <summary>Owns the run's one player record: loads it on first use and saves it on request.</summary>
public sealed class GameSaver : Singleton<GameSaver>
{
    /// <summary>The fixed-step clock at the last save, failed or not; 0 before the first.</summary>
    public float lastSaveTime;

    private ObjPlayer? record;
    private bool m_alreadyLoad;

    /// <summary>The last chance to put into the record what is already earned but still being shown.</summary>
    public event Action? Saving;

    public ObjPlayer Record
    {
        get
        {
            Load();
            return record ?? throw new InvalidOperationException($"There is no record. {World.Current.Failure}");
        }
    }

    /// <summary>Loads the record, once. Damaged saves never fail this; a broken table does, and that ends the run.</summary>
    public void Load()
    {
        if (m_alreadyLoad)
            return;
        m_alreadyLoad = true;
        try
        {
            GameSaverStorage.Instance.Init();

            // Stored before Init, which reads it back through Record.
            record = GameSaverStorage.Instance.Load();
            record.Init();
        }
        catch (Exception exception)
        {
            World.Current.Fail(exception.Message);
            throw;
        }
    }

    /// <summary>Writes the record before returning. Does nothing before the load, or once the run has failed.</summary>
    public void Save()
    {
        if (record is null || World.Current.Failure is not null)
            return;
        Guard.Run(Saving);
        GameSaverStorage.Instance.Save(record);
        lastSaveTime = (float)Clock.FixedTime;
    }
}
