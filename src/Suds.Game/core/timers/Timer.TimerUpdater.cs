/*
 * Runs the timers as a singly linked list from front to rear, and keeps finished ones in
 * _sleepTimers. AddTimer wakes the newest sleeper or makes a timer, resets it and links it at the
 * rear; OnUpdate steps the list and moves each finished timer to the sleepers. Callbacks may add
 * timers or call Clear during a pass, so OnUpdate reads successors early and checks _wasCleared.
 */
namespace Utility;

public sealed partial class Timer
{
    /// <summary>Advances the running timers once per frame and keeps the finished ones for reuse.</summary>
    public sealed class TimerUpdater : Component
    {
        private readonly List<Timer> _sleepTimers = [];
        private Timer? front;
        private Timer? rear;
        private bool _wasCleared;

        public Timer AddTimer(float duration, Action? onComplete, Action<float>? onUpdate, bool isRealTime)
        {
            var timer = _sleepTimers is [.., var newest] ? newest : new Timer();
            timer.Reset(duration, onComplete, onUpdate, isRealTime);
            AddTimer(timer);
            return timer;
        }

        /// <summary>Puts the timer at the end of the running ones, unless it is among them.</summary>
        public void AddTimer(Timer timer)
        {
            // The rear has no next either, so it is tested by itself; linking it again would point
            // it at itself.
            if (timer.next is not null || timer == rear)
                return;
            if (_sleepTimers.LastIndexOf(timer) is >= 0 and var asleep)
                _sleepTimers.RemoveAt(asleep);
            LinkAfter(rear) = timer;
            rear = timer;
        }

        public int ForEach(Action<Timer> action, bool withSleep = false) => Visit(id: null, action, withSleep);

        /// <summary>
        /// Visit takes a null id as a match for all timers, so a null is stopped here.
        /// </summary>
        public int ForEach(object? id, Action<Timer> action, bool withSleep = false) =>
            id is null ? 0 : Visit(id, action, withSleep);

        public void Clear()
        {
            while (front is not null)
                Unlink(front, previous: null);
            _sleepTimers.Clear();
            _wasCleared = true;
        }

        /// <summary>
        /// Keeps sleepers that have an id and either no owner or a living one.
        /// </summary>
        public void DropSpent() =>
            _sleepTimers.RemoveAll(static timer => timer._id is null || (timer._owner is { } owner && !owner.IsAlive()));

        protected override void OnUpdate()
        {
            _wasCleared = false;
            Timer? previous = null;
            for (var timer = front; timer is not null && !ADIronSource.IsGamePaused;)
            {
                // Read before Step: with A then B running, a timer started by A's callback is
                // reached in this pass, while one started by B's waits for the next.
                var successor = timer.next;
                var isDone = timer.Step();
                // Clear has cut the links and emptied both lists, so going on would put a
                // discarded timer to sleep.
                if (_wasCleared)
                    return;
                if (isDone)
                {
                    Unlink(timer, previous);
                    _sleepTimers.Add(timer);
                }
                else
                {
                    previous = timer;
                }

                timer = successor;
            }
        }

        private ref Timer? LinkAfter(Timer? timer) => ref timer is null ? ref front : ref timer.next;

        // Reads the successor afresh, since the timer's own callback may have started one behind it.
        private void Unlink(Timer timer, Timer? previous)
        {
            LinkAfter(previous) = timer.next;
            if (rear == timer)
                rear = previous;
            timer.next = null;
        }

        // Gathers first, because the action may start timers or wake sleeping ones.
        private int Visit(object? id, Action<Timer> action, bool withSleep)
        {
            List<Timer>? matches = null;
            // Running timers come first in list order, then sleepers from newest to oldest.
            for (var timer = front; timer is not null; timer = timer.next)
                Gather(timer);
            for (var i = _sleepTimers.Count - 1; withSleep && i >= 0; i--)
                Gather(_sleepTimers[i]);
            matches?.ForEach(action);
            return matches?.Count ?? 0;

            void Gather(Timer timer)
            {
                if (id is null || id.Equals(timer._id))
                    (matches ??= []).Add(timer);
            }
        }
    }
}
