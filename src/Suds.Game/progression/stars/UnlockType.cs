namespace Suds.Game.Progression;

/// <summary>When an <see cref="AddProgress"/> marker counts.</summary>
public enum UnlockType
{
    NULL,

    /// <summary>Only after the tutorial, which awards the point itself.</summary>
    COUNTER,
}
