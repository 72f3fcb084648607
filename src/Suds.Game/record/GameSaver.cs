namespace Suds.Game.Record;

/// <summary>Owns the run's one player record: loads it on first use and saves it on request.</summary>
public sealed class GameSaver : Singleton<GameSaver>
{
    /// <summary>The fixed-step clock at the last save, failed or not; 0 before the first.</summary>
    public float lastSaveTime;

    private ObjPlayer? record;
    private bool m_alreadyLoad;
    private int _openDeals;
    private bool _isSaveWaiting;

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

    /// <summary>
    /// Writes the record before returning, or at the end of the open deal. Does nothing before the load, or once the
    /// run has failed.
    /// </summary>
    public void Save()
    {
        _isSaveWaiting = _openDeals > 0;
        if (_isSaveWaiting || record is null || World.Current.Failure is not null)
            return;
        record.WithPromisesKept(GameSaverStorage.Instance.Save);
        lastSaveTime = (float)Clock.FixedTime;
    }

    /// <summary>
    /// Holds saves back until the deal is disposed. Many listeners save, and a file that held goods without their price,
    /// or a claim without its reward, would make the half deal last after a crash.
    /// </summary>
    public Deal BeginDeal()
    {
        _openDeals++;
        return new Deal(this);
    }

    public readonly struct Deal(GameSaver saver) : IDisposable
    {
        public void Dispose()
        {
            if (--saver._openDeals == 0 && saver._isSaveWaiting)
                saver.Save();
        }
    }
}
