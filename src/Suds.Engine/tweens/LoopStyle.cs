namespace Suds.Engine.Tweens;

public enum LoopStyle
{
    /// <summary>Each loop starts from the beginning.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}
