/*
 * Records what the engine calls on a component and in which order. The engine's callbacks go
 * through Note into one list that all probes of a run share, so a test reads the order across
 * several objects from a single call to Diary.
 */
namespace Suds.Tests.Engine;

/// <summary>Writes every step and contact that it meets into a shared diary, as "name.step".</summary>
internal sealed class Probe : Component, ITriggerListener, ICollisionListener
{
    private static readonly RunLocal<List<string>> Local = new(() => []);

    /// <summary>
    /// Called with the step's name after the entry is written, so steps that it sets off land later
    /// in the diary.
    /// </summary>
    public Action<string>? Then;

    /// <summary>The entries since the last call, without the per-frame ones unless asked for.</summary>
    public static string Diary(bool withUpdates = false)
    {
        // The ending "update" also matches "late-update", so both are left out. The whole list is
        // cleared afterwards, so a later call can't bring back entries left out here.
        var text = string.Join(' ', Local.Value.Where(entry => withUpdates || !entry.EndsWith("update")));
        Local.Value.Clear();
        return text;
    }

    public void Note(string step)
    {
        Local.Value.Add($"{SceneObject.Name}.{step}");
        Then?.Invoke(step);
    }

    public void OnTriggerEnter(Collider other) => Note("enter");

    public void OnTriggerExit(Collider other) => Note("exit");

    public void OnCollisionEnter(Collider other) => Note("hit");

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late-update");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
