namespace Suds.Game.Floor;

public enum EProducerType
{
    _NULL = 0,
    Washing = 1,

    /// <summary>The drop-off counter.</summary>
    Counter = 2,

    /// <summary>The pick-up counter.</summary>
    NewCounter = 3,
    _COUNT = 4,
}
