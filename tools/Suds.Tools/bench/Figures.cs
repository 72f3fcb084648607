namespace Suds.Tools.Bench;

/// <summary>
/// What <c>bench</c> measures. Times are on the wall clock, so they are only worth reading on a quiet machine. The game
/// is a finished one, in which the autoplayer works a shift beside the helpers; frames behind an ad do not count.
/// </summary>
internal sealed class Figures
{
    /// <summary>
    /// One <see cref="World.Step"/> at 60 a second, with the saves and collections that fall inside it.
    /// </summary>
    public double StepMsMean { get; set; }

    public double StepMsP99 { get; set; }

    /// <summary>What a step and its drawing allocate on average, on all threads.</summary>
    public long BytesPerFrame { get; set; }

    /// <summary>
    /// The median frame of a camera with nothing to look at: clearing the pictures and smoothing the edges.
    /// </summary>
    public double EmptyFrameMs { get; set; }

    /// <summary>A step and its drawing, shadows included, until the last pixel is done. No window shows it.</summary>
    public double FrameMsMedian { get; set; }

    public double FrameMsP99 { get; set; }

    /// <summary>The most in any one frame, over all its passes.</summary>
    public int DrawCalls { get; set; }

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles { get; set; }

    /// <summary>The median save, until both files are safely on disk.</summary>
    public double SaveMs { get; set; }

    /// <summary>
    /// The median move to the city or back, whichever is slower, until play resumes. Its frames are drawn, and each
    /// counts as at least a sixtieth of a second, as in the window.
    /// </summary>
    public double SceneSwitchMs { get; set; }

    /// <summary>The median launch of the real executable, until its window has shown the start button.</summary>
    public double StartMs { get; set; }

    /// <summary>
    /// The most memory that the real executable held at any time, over a launch and 20 s in the last laundry.
    /// </summary>
    public double ResidentMb { get; set; }
}
