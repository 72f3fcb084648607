using Suds.Game.Data;
using Suds.Game.Record;
using static System.FormattableString;

namespace Suds.Tools.Play;

/// <summary>Follows the record through a run, and writes down its moments and what each laundry took and earned.</summary>
internal sealed class Timeline
{
    private const int FramesPerLook = 30;

    private readonly GameHost _host;
    private readonly Goal _goal;
    private readonly TextWriter _output;
    private readonly bool _listsPurchases;
    private readonly List<Goal> _moments;
    private readonly Stay[] _stays;
    private readonly Dictionary<string, double> _minutesTo = [];
    private readonly bool _isNewGame = Record.firstPlay;
    private double? _lastPurchase;
    private double _lastLook;
    private int _lastTotal;

    /// <summary>Starts from the record as it stands. What it already holds is not part of the timeline.</summary>
    public Timeline(GameHost host, Goal goal, TextWriter output, bool listsPurchases)
    {
        (_host, _goal, _output, _listsPurchases) = (host, goal, output, listsPurchases);
        var laundries = Enumerable.Range(1, Laundries.Count).ToList();
        _moments =
        [
            Goal.Tutorial, Goal.Sale, Goal.FirstHelper, .. DICT_PLAYER.Para.Keys.Select(Goal.Level),
            .. laundries.Select(Goal.Opened), .. laundries.Select(Goal.FullyBought), Goal.End,
        ];
        _moments.RemoveAll(moment => moment.IsReached(Record));
        _stays = [.. laundries.Select(laundry => new Stay(laundry) { Owned = [.. Owned(Record.Laundry(laundry))] })];
        (_lastLook, _lastTotal, IsReached) = (host.Seconds, Record.totalCoin, goal.IsReached(Record));
        host.Stepped += () =>
        {
            if (host.Frames % FramesPerLook == 0)
                Look();
        };
    }

    public bool IsReached { get; private set; }

    /// <summary>The longest time between two purchases.</summary>
    public double LongestWait => _stays.Max(stay => stay.LongestWait);

    /// <summary>The blocks and upgrade levels that were bought, in order.</summary>
    public List<NamedRow> Purchases { get; } = [];

    /// <summary>Where the run has left its <see cref="Pacing"/>. A game that is carried on from a save has none.</summary>
    public IEnumerable<string> PacingFaults => _isNewGame
        ? Pacing.Faults(_host.Seconds / 60, _minutesTo, _stays.Select(stay => stay.LongestWait), Record.totalCoin)
        : [];

    private static ObjPlayer Record => GameSaver.Instance.Record;

    public void Write(string happening) => _output.WriteLine(Invariant(
        $"{TimeSpan.FromSeconds(_host.Seconds):h\\:mm\\:ss}  {happening,-40} coins {Record.Coins().count,13:N0}"));

    /// <summary>One line per laundry that was played in. The last three figures are as the player left it.</summary>
    public void WriteSummary()
    {
        _output.WriteLine("\nlaundry  minutes  coins/minute  level  diamonds  lifetime coins  longest wait");
        foreach (var stay in _stays.Where(stay => stay.Seconds > 0))
        {
            var (minutes, (level, diamonds, lifetime)) = (stay.Seconds / 60, stay.Standing);
            _output.WriteLine(
                Invariant($"{stay.Laundry,7}  {minutes,7:F1}  {stay.Earned / minutes,12:N0}  {level,5}  {diamonds,8}  ")
                + Invariant($"{lifetime,14:N0}  {stay.LongestWait,4:F0} s {stay.WaitedFor}").TrimEnd());
        }
    }

    private static IEnumerable<NamedRow> Owned(ObjFactory laundry) => laundry.blocks
        .Where(block => block.blockState == BlockState.Unlock)
        .Select(block => DICT_BLOCKS.Para[block.blockID])
        .Where(row => row.UNLOCK_PRICE > 0 && !DICT_MAP.Para.Values.Any(map => map.FACTORY_UNLOCKID == row.ID))
        .Concat<NamedRow>(laundry.Upgrades());

    private void Look()
    {
        var record = Record;
        var stay = _stays[record.ActiveLaundry() - 1];
        stay.Seconds += _host.Seconds - _lastLook;
        stay.Earned += record.totalCoin - _lastTotal;
        stay.Standing = (record.lvl, record.Diamonds().count, record.totalCoin);
        (_lastLook, _lastTotal) = (_host.Seconds, record.totalCoin);

        // The next laundry's lot is bought while this one is still the active one.
        NotePurchases(stay);
        if (stay.Laundry < _stays.Length)
            NotePurchases(_stays[stay.Laundry]);

        foreach (var moment in _moments.FindAll(moment => moment.IsReached(record)))
        {
            _moments.Remove(moment);
            _minutesTo[moment.Name] = _host.Seconds / 60;
            Write(moment.Name);
        }

        IsReached = _goal.IsReached(record);
    }

    private void NotePurchases(Stay stay)
    {
        foreach (var row in Owned(Record.Laundry(stay.Laundry)).Where(stay.Owned.Add))
        {
            var wait = _host.Seconds - (_lastPurchase ?? _host.Seconds);
            _lastPurchase = _host.Seconds;
            Purchases.Add(row);
            if (wait > stay.LongestWait)
                (stay.LongestWait, stay.WaitedFor) = (wait, $"for {row.NAME}");
            if (_listsPurchases)
                Write(Invariant($"  {wait,4:F0} s, then {row.NAME}"));
        }
    }

    /// <summary>The figures of one laundry. A wait counts for the laundry that the purchase belongs to.</summary>
    private sealed class Stay(int laundry)
    {
        public int Laundry => laundry;

        public required HashSet<NamedRow> Owned { get; init; }

        public double Seconds { get; set; }

        public long Earned { get; set; }

        public double LongestWait { get; set; }

        public string WaitedFor { get; set; } = "";

        public (int Level, int Diamonds, int LifetimeCoins) Standing { get; set; }
    }
}
