namespace Suds.Game.Progression;

/// <summary>A label for the rows of the office panels.</summary>
public enum EUpgradeType
{
    PlayerSpeed,
    PlayerCapacity,
    HireWorker,
    WorkerSpeed,
    WorkerCapacity,
    ProducerASpeed,
    ProducerBSpeed,
    ProducerCSpeed,
}
