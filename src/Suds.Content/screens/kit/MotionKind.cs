namespace Suds.Content.Screens;

/// <summary>How a <see cref="Motion"/> moves, and what its amount measures.</summary>
public enum MotionKind
{
    /// <summary>Grows and shrinks by a fraction.</summary>
    Pulse,

    /// <summary>Up and down by a length.</summary>
    Bob,

    /// <summary>Left and right by a length.</summary>
    Slide,

    /// <summary>Rocks by degrees.</summary>
    Sway,

    /// <summary>Turns by degrees per period.</summary>
    Spin,
}
