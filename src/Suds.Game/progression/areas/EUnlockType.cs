namespace Suds.Game.Progression;

/// <summary>What an area guards.</summary>
public enum EUnlockType
{
    _NULL,

    /// <summary>A further row of the floor, with one washer already open in it.</summary>
    ProducerA,
    ProducerB,
    ProducerC,
    HR,
    CEO,
    Marketing,
    NewZone,

    /// <summary>Priced by the remote first-city price, whatever its block says.</summary>
    Office,
    Factory,
    Left,
    Right,
    Shop,
    WashingMacine,

    /// <summary>The way to the next city.</summary>
    Map,
}
