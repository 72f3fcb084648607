namespace Suds.Engine.Tweens;

/// <summary>Tweens that run side by side and complete as one. A sequence with a killed member never completes.</summary>
[NotCopied]
public sealed class TweenSequence
{
    private Action? _onComplete;
    private int _running;

    public TweenSequence Join(Tween tween)
    {
        _running += tween.IsRunning ? 1 : 0;
        tween.OnComplete(Arrive);
        return this;
    }

    /// <summary>Adds a callback for the arrival of the last tween. With none left to wait for, it runs now.</summary>
    public TweenSequence OnComplete(Action callback)
    {
        if (_running == 0)
            Guard.Run(callback);
        else
            _onComplete += callback;
        return this;
    }

    private void Arrive()
    {
        if (--_running == 0)
            _onComplete?.Invoke();
    }
}
