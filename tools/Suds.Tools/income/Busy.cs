using Suds.Game.Floor;
using Suds.Game.Progression;

namespace Suds.Tools.Income;

/// <summary>
/// Where a laundry's pieces wait, averaged over the counted frames: what shows which of its stations and hands is the
/// narrowest at a stage.
/// </summary>
/// <param name="FullDropOffs">Share of the open drop-off counters that hold as much as they may, so send no customer.</param>
/// <param name="Washing">Share of the open washing machines that are washing.</param>
/// <param name="WallsWashing">Share of the open machine walls that are washing.</param>
/// <param name="DirtyInWashers">Dirty pieces waiting in the washing machines' inputs, all together.</param>
/// <param name="DirtyInWalls">Dirty pieces waiting in the machine walls' inputs, all together.</param>
/// <param name="CleanInWashers">Clean pieces waiting in the washers' outputs, all together.</param>
/// <param name="Queued">Customers waiting at each open pick-up counter.</param>
/// <param name="CleanOnPickUps">Clean pieces lying on the pick-up counters, all together.</param>
/// <param name="IdleHelpers">Share of the helpers that hold nothing and are going nowhere.</param>
internal readonly record struct Busy(
    double FullDropOffs, double Washing, double WallsWashing, double DirtyInWashers, double DirtyInWalls,
    double CleanInWashers, double Queued, double CleanOnPickUps, double IdleHelpers)
{
    public sealed class Tally
    {
        private double _frames, _fullDropOffs, _washing, _wallsWashing, _dirtyInWashers, _dirtyInWalls, _cleanInWashers;
        private double _queued, _cleanOnPickUps, _idleHelpers;

        public Busy Result => _frames == 0
            ? default
            : new(_fullDropOffs / _frames, _washing / _frames, _wallsWashing / _frames, _dirtyInWashers / _frames,
                _dirtyInWalls / _frames, _cleanInWashers / _frames, _queued / _frames, _cleanOnPickUps / _frames,
                _idleHelpers / _frames);

        public void Look(Factory laundry)
        {
            _frames++;
            _fullDropOffs += Share(laundry.CounterProducersList, counter => !counter.HasRoomToPromise);
            _washing += Share(laundry.WashingMachinesList, washer => washer.IsWorking);
            _wallsWashing += Share(laundry.WashingMachineWallsList, wall => wall.m_hasStartJump);
            _dirtyInWashers += laundry.WashingMachinesList.Where(IsOpen).Sum(washer => washer.nowInputAreaCount);
            _dirtyInWalls += laundry.WashingMachineWallsList.Where(IsOpen).Sum(wall => wall.nowInputAreaCount);
            _cleanInWashers += laundry.Washers.Where(IsOpen).Sum(washer => washer.nowOutputAreaCount);
            var pickUps = laundry.NewCounterProducersList.Where(IsOpen).ToList();
            _queued += pickUps.Count == 0 ? 0 : pickUps.Average(counter => (double)counter.EntityCount);
            _cleanOnPickUps += pickUps.Sum(counter => counter.nowInputAreaCount);
            var helpers = laundry.GetHR().m_helpersList;
            _idleHelpers += helpers.Count == 0
                ? 0
                : helpers.Count(helper => helper.IsHandEmpty && helper.TargetProducer is null) / (double)helpers.Count;
        }

        private static bool IsOpen(Producer station) => station.SceneObject.IsActive;

        private static double Share<T>(IEnumerable<T> stations, Func<T, bool> holds)
            where T : Producer
        {
            var open = stations.Where(IsOpen).ToList();
            return open.Count == 0 ? 0 : open.Count(holds) / (double)open.Count;
        }
    }
}
