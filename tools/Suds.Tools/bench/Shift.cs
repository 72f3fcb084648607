using System.Diagnostics;
using Suds.Desktop;
using Suds.Desktop.Window;
using Suds.Game.Ads;
using Suds.Game.Flow;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tools.Bench;

/// <summary>
/// A finished game in which the player has come back to one laundry, to work there beside its helpers.
/// </summary>
internal sealed class Shift : GameHost
{
    private const float SecondsToGetBusy = 60;

    private readonly int _laundry;
    private readonly Autoplayer _player;
    private readonly Housekeeper _housekeeper = new();
    private long _stepStart;
    private long _bytesBeforeStep;
    private bool _countsBytes;

    public Shift(int laundry) : base(options => options with { IsDataTemporary = false })
    {
        _laundry = laundry;
        Screen.Size = BenchVerb.Size;
        Prepare(record => record.InLaundry(Laundries.Count).FullyBought(Laundries.Count).WithTasksClaimed(Laundries.Count));

        // Before the launch, so that the services' share of a frame comes after it.
        World.FrameStarting += () =>
        {
            _bytesBeforeStep = GC.GetTotalAllocatedBytes(_countsBytes);
            _stepStart = Stopwatch.GetTimestamp();
        };
        WarmUp.Start(World).Wait();
        this.LaunchAndStart();

        // A launch always leads into the newest laundry.
        GameSaver.Instance.Record.factoryWorld.curActiveFactoryID = Laundries.IdOf(laundry);
        PortalManager.Instance.ChangeToFacScene();
        _player = new Autoplayer(this);
        Work(SecondsToGetBusy);
    }

    public void Work(double seconds)
    {
        // Hours of work would take these to their limit, where the autoplayer sees no income and gives up.
        var record = GameSaver.Instance.Record;
        record.Coins().count = record.totalCoin = 0;
        var end = Seconds + seconds;
        _player.PlayUntil(() => Seconds >= end);
        if (PortalManager.Instance.IsInMainScene || record.ActiveLaundry() != _laundry)
            throw Stuck($"The player is not in laundry {_laundry}.");
    }

    /// <summary>Works on and measures each frame, without the autoplayer's thinking between them.</summary>
    /// <param name="studio">Draws the frames; without one they are only stepped.</param>
    public List<FrameCost> Measure(double seconds, Studio? studio = null, int everyNth = 1)
    {
        List<FrameCost> costs = [];
        _countsBytes = studio is not null;
        Stepped += Record;
        Work(seconds);
        Stepped -= Record;
        _countsBytes = false;
        return costs;

        void Record()
        {
            if (Frames % everyNth != 0 || ADIronSource.IsGamePaused)
                return;
            var drawn = studio?.Draw();
            var milliseconds = Stopwatch.GetElapsedTime(_stepStart).TotalMilliseconds;
            var bytes = GC.GetTotalAllocatedBytes(_countsBytes) - _bytesBeforeStep;
            costs.Add(new FrameCost(milliseconds, bytes, drawn?.DrawCalls ?? 0, drawn?.Triangles ?? 0));
        }
    }

    /// <summary>
    /// Moves to the city, or back from it, and gives the milliseconds that a window would have taken.
    /// </summary>
    public double SwitchScene(Studio studio)
    {
        _player.ClearTheScreen();
        var portals = PortalManager.Instance;
        Action<Action?> move = portals.IsInMainScene ? portals.ChangeToFacScene : portals.ChangeToMainScene;
        var total = Samples.Time(() => move(null));
        for (var deadline = Seconds + 60; SceneChangeController.Instance.IsSwitching;)
        {
            if (Seconds > deadline)
                throw Stuck("The scene switch does not end.");
            total += Math.Max(FrameTime * 1000, Samples.Time(() =>
            {
                Step();
                studio.Draw();
                _housekeeper.AfterFrame();
            }));
        }

        return total;
    }
}
