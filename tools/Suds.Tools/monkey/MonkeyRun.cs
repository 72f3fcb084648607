using Suds.Content;
using Suds.Content.Scenes;
using Suds.Game.Data;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tools.Monkey;

/// <summary>
/// One seed of the monkey: it misuses the game for a while, under the auditor's eyes, and then hands it to the
/// autoplayer, which must be able to carry on. The same seed and minutes always give the same run.
/// </summary>
public sealed class MonkeyRun
{
    private const float MeanSecondsBetweenMishaps = 8;
    private const int PiecesToSell = 20;
    private const int FinishesEvery = 10;

    private readonly GameHost _host;
    private readonly int _seed;
    private readonly Dice _dice;
    private readonly Auditor _auditor;
    private readonly Paws _paws;
    private readonly Mishaps _mishaps;
    private readonly float _meanSecondsBetweenEndings;
    private double _nextMishap;
    private double _nextEnding;
    private bool _isUnruly = true;

    /// <param name="host">An empty run on an empty data folder.</param>
    public MonkeyRun(GameHost host, int seed)
    {
        (_host, _seed, _dice, _auditor) = (host, seed, new Dice(seed), new Auditor(host));
        (_paws, _mishaps) = (new Paws(host, _dice, Tell), new Mishaps(host, _dice, Tell));
        _meanSecondsBetweenEndings = _dice.Spread(30, 300);
    }

    /// <summary>Tells each thing that the monkey does.</summary>
    public event Action<string>? Told;

    /// <summary>The game is about to be started, for the first time or again.</summary>
    public event Action? Launching;

    private static ObjPlayer Record => GameSaver.Instance.Record;

    /// <exception cref="FaultException">The auditor found a fault.</exception>
    /// <exception cref="StuckException">The autoplayer could not carry on.</exception>
    public void Play(double minutes)
    {
        Tell($"starts from {_host.PrepareStage(_seed, _dice)}");
        Launch();
        _host.Stepped += AfterFrame;
        while (_host.Seconds < minutes * 60)
        {
            try
            {
                _paws.Move();
            }
            catch (RunEnded)
            {
                Restart();
            }
        }

        CarryOn();
    }

    private void Tell(string what) => Told?.Invoke(what);

    private void Launch()
    {
        Launching?.Invoke();
        SudsGame.Install();
        _auditor.Attach();
        SceneLoader.LoadNow(StartScene.Name);
        _auditor.Launched();
        _nextEnding = _host.Seconds + (_dice.OneIn(8) ? _dice.Spread(0.01f, 3) : Soon(_meanSecondsBetweenEndings));
    }

    private float Soon(float meanSeconds) => _dice.Between(0, 2 * meanSeconds);

    // Mishaps fall between any two frames, in the middle of a walk or a click too.
    private void AfterFrame()
    {
        _auditor.AfterFrame();
        if (!_isUnruly)
            return;
        if (_host.Seconds >= _nextMishap)
        {
            _nextMishap = _host.Seconds + Soon(MeanSecondsBetweenMishaps);
            _mishaps.Strike();
        }

        // What follows a purchase is the likeliest to be left half done.
        if (_auditor.HasJustSaved && _dice.OneIn((int)_meanSecondsBetweenEndings / 2))
            _nextEnding = Math.Min(_nextEnding, _host.Seconds + _dice.Spread(0.01f, 4));
        if (_auditor.IsPowerCut)
            throw new RunEnded();
        if (_host.Seconds < _nextEnding || _auditor.CutsPowerAfterSave)
            return;
        _auditor.CutsPowerAfterSave = _dice.OneIn(4);
        if (!_auditor.CutsPowerAfterSave)
            throw new RunEnded();
    }

    private void Restart()
    {
        if (_auditor.IsPowerCut)
            End("crashes straight after a save");
        else
        {
            _dice.DoOneOf(
                (3, () => End("crashes")),
                (1, () => End("quits", _host.World.Quit)),
                (1, () => End("is killed while minimised", _mishaps.GoToBackground)));
        }

        _host.RestartWorld(_dice.Between(0, 1_000_000));
        Tell($"starts again after {_mishaps.StayAway():0.#} s");
        Launch();
    }

    private void End(string how, Action? warn = null)
    {
        Tell(how);
        warn?.Invoke();
        _auditor.Ending(hasWarning: warn is not null);
    }

    private void CarryOn()
    {
        if (_auditor.IsPowerCut)
            Restart();
        (_isUnruly, _auditor.CutsPowerAfterSave) = (false, false);
        _mishaps.Calm();
        Tell("hands over to the autoplayer");
        var autoplayer = new Autoplayer(_host);
        var (sold, spent, laundry) = (Record.exp + PiecesToSell, Spent(), Record.ActiveLaundry());
        autoplayer.PlayUntil(() => Record.exp >= sold && (Spent() > spent || Record.IsFinished()), withinMinutes: 30);

        // Only a whole laundry shows that no pad, star or task has become impossible, but that takes long.
        if (_seed % FinishesEvery == 0)
            autoplayer.PlayUntil(() => _host.Frames % 60 == 0 && IsFinishedOrLeftBehind(laundry), withinMinutes: 90);
        var end = _host.Seconds + 60;
        autoplayer.PlayUntil(() => Record.bag.items.TrueForAll(item => item.Promised == 0) || _host.Seconds > end);
        _auditor.ExpectNothingPromised();
        End("quits", _host.World.Quit);

        static long Spent() => (long)Record.totalCoin - Record.Coins().count;
    }

    private static bool IsFinishedOrLeftBehind(int laundry) =>
        Record.IsFinished(laundry) || laundry < Laundries.FirstOn(DICT_MAP.Para[Record.mainMap.mainMapID]);

    /// <summary>Unwinds whatever move is being made.</summary>
    private sealed class RunEnded : Exception;
}
