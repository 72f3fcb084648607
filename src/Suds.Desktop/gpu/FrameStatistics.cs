namespace Suds.Desktop.Gpu;

/// <summary>What the last frame sent to the graphics card, over all of its passes.</summary>
public sealed class FrameStatistics
{
    public int DrawCalls { get; internal set; }

    public int Triangles { get; internal set; }
}
