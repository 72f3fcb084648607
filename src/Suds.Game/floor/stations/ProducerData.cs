namespace Suds.Game.Floor;

/// <summary>A station's tuning, which the offices rewrite.</summary>
[PlainData]
public sealed class ProducerData
{
    /// <summary>Seconds per product.</summary>
    public float produceInterval { get; set => field = value > 0 ? value : 1; } = 1;

    public int maxInputAreaCount { get; set => field = Math.Max(value, 1); } = 1;

    public int maxOutputAreaCount { get; set => field = Math.Max(value, 1); } = 1;
}
