namespace Suds.Engine;

/// <summary>Everything that a run takes from outside. The same options and the same input give the same game.</summary>
public sealed record WorldOptions
{
    /// <summary>The player's own folder: saves, logs and setting overrides.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// The data folder is deleted after the run, so its files need not wait for the disk to outlast a power cut.
    /// </summary>
    public bool IsDataTemporary { get; init; }

    /// <summary>The folder of the shipped files.</summary>
    public string InstallFolder { get; init; } = AppContext.BaseDirectory;

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Frames are played as the wall clock goes, as in a window, so nothing may keep a frame waiting for work in the
    /// background. Otherwise frames come as fast as they are played, and such work is waited for where its result is
    /// due, so that the run repeats.
    /// </summary>
    public bool IsRealTime { get; init; }

    /// <summary>Whether the developer panels and test buttons are shown.</summary>
    public bool Debug { get; init; }
}
