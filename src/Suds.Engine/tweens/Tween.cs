namespace Suds.Engine.Tweens;

/// <summary>A handle on a running tween. Once the tween has ended, the handle does nothing.</summary>
[NotCopied]
public readonly struct Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    private readonly TweenState? _state;
    private readonly int _generation;

    internal Tween(TweenState state) => (_state, _generation) = (state, state.Generation);

    public bool IsRunning => State is not null;

    private TweenState? State => _state is not null && _state.Generation == _generation ? _state : null;

    public Tween SetEase(Ease ease)
    {
        State?.Ease = ease;
        return this;
    }

    /// <summary>The tween waits this long, and takes its start value only then.</summary>
    public Tween SetDelay(float seconds)
    {
        State?.Elapsed = -seconds;
        return this;
    }

    public Tween SetLoops(int loops, LoopStyle style = LoopStyle.Restart)
    {
        State?.Loops = loops;
        State?.LoopStyle = style;
        return this;
    }

    /// <summary>Adds a callback for the moment when the tween arrives or is completed.</summary>
    public Tween OnComplete(Action? callback)
    {
        State?.OnComplete += callback;
        return this;
    }

    /// <summary>Ends the tween where it is, or with <paramref name="complete"/> at its end, running its callbacks now.</summary>
    public void Kill(bool complete = false) => State?.End(complete);

    /// <summary>Ends the tween back at its start value, without its callbacks.</summary>
    public void Rewind() => State?.Rewind();
}
