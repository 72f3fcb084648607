namespace Suds.Game.Progression;

/// <summary>Opens a hidden drop-off counter with a queue already standing at it.</summary>
public sealed class UnlockDirtyCounter : Component
{
    private const int OpeningQueue = 4;

    public CustomerProducer m_customerProducer = null!;
    public SceneObject m_counter = null!;

    protected override void OnStart()
    {
        if (m_counter.ActiveSelf)
            return;
        m_customerProducer.InitForUnlock(OpeningQueue);
        if (m_counter.Name == "Counter")
            m_counter.SetActive(true);
    }
}
