namespace Utility;

/// <summary>Timers that belong to a component.</summary>
public static class TimerExtensions
{
    /// <summary>Starts a timer that dies with the component's object and that <c>Timer.Kill(component)</c> stops.</summary>
    public static Timer StartTimer(
        this Component behaviour, float duration, Action? onComplete, Action<float>? onUpdate = null, bool isRealTime = false) =>
        Timer.Start(duration, onComplete, onUpdate, isRealTime).SetOwner(behaviour.SceneObject).SetId(behaviour);
}
