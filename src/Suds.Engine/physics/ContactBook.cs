/*
 * Turns the touching pairs of a step into enter, exit and collision calls on the components of
 * both objects. Note collects pairs on the current page. Deliver compares it with the page before,
 * tells exits first and new contacts second, then swaps the two, so it has to run once per step,
 * after the last Note.
 */
namespace Suds.Engine.Physics;

/// <summary>Compares the pairs that touch in one fixed step with those of the step before, and tells both sides.</summary>
internal sealed class ContactBook
{
    private Page _now = new();
    private Page _before = new();

    private enum News
    {
        Enter,
        Exit,
        Collision,
    }

    public void Note(Collider a, Collider b)
    {
        // The smaller Id goes into the upper half, so a pair has one key in either order: Ids 7
        // and 3 give 3 << 32 | 7 both ways.
        var key = (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
        if (_now.Keys.Add(key))
            _now.Pairs.Add((key, a, b));
    }

    public void Deliver()
    {
        foreach (var (key, a, b) in _before.Pairs)
        {
            // A pair that is missing although it still overlaps was switched off and on: it only enters again.
            if (!_now.Keys.Contains(key) && (a.IsTrigger || b.IsTrigger) && a.IsRunning && b.IsRunning
                && !a.Bounds.Intersects(b.Bounds))
                TellBoth(a, b, News.Exit);
        }

        foreach (var (key, a, b) in _now.Pairs)
        {
            // Only the first step of a contact is told, and a solid pair that parts gets no call.
            // IsRunning is checked here because an earlier listener may have switched one side
            // off.
            if (!_before.Keys.Contains(key) && a.IsRunning && b.IsRunning)
                TellBoth(a, b, a.IsTrigger || b.IsTrigger ? News.Enter : News.Collision);
        }

        (_before, _now) = (_now, _before);
        _now.Keys.Clear();
        _now.Pairs.Clear();
    }

    private static void TellBoth(Collider a, Collider b, News news)
    {
        Tell(a.SceneObject, b, news);
        Tell(b.SceneObject, a, news);
    }

    private static void Tell(SceneObject side, Collider other, News news)
    {
        for (var i = 0; i < side.Components.Length; i++)
        {
            if (side.Components[i] is { IsRunning: true } listener)
                Guard.Run(Tell, (listener, other, news));
        }
    }

    private static void Tell((Component Listener, Collider Other, News News) message)
    {
        if (message.News == News.Collision)
            (message.Listener as ICollisionListener)?.OnCollisionEnter(message.Other);
        else if (message.News == News.Enter)
            (message.Listener as ITriggerListener)?.OnTriggerEnter(message.Other);
        else
            (message.Listener as ITriggerListener)?.OnTriggerExit(message.Other);
    }

    private sealed class Page
    {
        public readonly HashSet<long> Keys = new(512);
        public readonly List<(long Key, Collider A, Collider B)> Pairs = new(512);
    }
}
