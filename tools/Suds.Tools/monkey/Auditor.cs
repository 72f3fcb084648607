using System.Diagnostics;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Platform.Ads;
using Suds.Platform.Saves;
using Suds.Tools.Play;

namespace Suds.Tools.Monkey;

/// <summary>
/// Watches a game through all its restarts, and throws <see cref="FaultException"/> when an error is logged, something
/// owned is lost, or a reward is not paid exactly once. It judges every save as if a crash came right after it.
/// </summary>
internal sealed class Auditor(GameHost host)
{
    private const int FramesBetweenInventories = 120;

    private Ledger _ledger = new();
    private (Ledger Ledger, Holdings Holdings, long SpentInShops, long Frame)? _lastSave;
    private Holdings? _holdings;
    private bool _mustKeepAll;
    private UIManager? _screens;
    private Action? _oweForVideo;
    private string? _fault;

    /// <summary>Nothing reaches the disk any more, from the end of the next save until the next launch.</summary>
    public bool CutsPowerAfterSave { get; set; }

    public bool IsPowerCut { get; private set; }

    public bool HasJustSaved => _lastSave?.Frame == host.Frames - 1;

    private static ObjPlayer Record => GameSaver.Instance.Record;

    private static ObjItem? Promised => Record.bag.items.Find(item => item.Promised != 0);

    /// <summary>Call when the game is installed and its first scene is still to load, so as to hear things first.</summary>
    public void Attach()
    {
        (CutsPowerAfterSave, IsPowerCut, _oweForVideo, _screens) = (false, false, null, null);
        ServiceRegistry.Add<ISaveStore>(new WatchedStore(ServiceRegistry.Get<ISaveStore>(), BeforeSave));
        ServiceRegistry.Get<LocalAdService>().Rewarded.RewardReceived += (_, _) => _oweForVideo?.Invoke();
    }

    /// <summary>Holds the loaded record against the run before.</summary>
    public void Launched()
    {
        var loaded = new Holdings(Record);
        Blame("After the restart", _lastSave?.Holdings.LostIn(loaded));
        Blame("After the restart", _mustKeepAll ? _holdings?.LostIn(loaded) : _holdings?.PurchaseLostIn(loaded));
        _holdings = loaded;
        _ledger = _lastSave is { } save ? save.Ledger with { } : new Ledger();
        _ledger.Open(Record);
        Blame("After the restart", _ledger.Balance(Record));
        Raise();
    }

    /// <param name="hasWarning">The game was quit or minimised, and so had the time to save everything.</param>
    public void Ending(bool hasWarning)
    {
        TakeInventory();
        Raise();
        _mustKeepAll = hasWarning;
        if (IsPowerCut)
            _holdings = null;
    }

    public void AfterFrame()
    {
        FollowVideos();
        Blame("In play", _ledger.Balance(Record));
        if (HasJustSaved && !IsPowerCut && !Record.firstStart
            && Holdings.SpentInShops(Record) - _lastSave!.Value.SpentInShops is not 0 and var unsaved)
            Blame("In a save", $"a purchase and its {Math.Abs(unsaved)} coins were not saved together");
        if (host.Frames % FramesBetweenInventories == 0)
            TakeInventory();
        Raise();
    }

    /// <summary>Call after a quiet while, when every flight must have landed.</summary>
    public void ExpectNothingPromised()
    {
        if (Promised is { } item)
            throw new FaultException($"{item.Promised} of item {item.itemID} were promised and never arrived.");
    }

    private static string Callers() => string.Join(" < ", new StackTrace().GetFrames()
        .Select(frame => frame.GetMethod())
        .Where(method => method?.DeclaringType?.Namespace is { } space && space.StartsWith("Suds.Game", StringComparison.Ordinal))
        .Select(method => $"{method!.DeclaringType!.Name}.{method.Name}"));

    private bool BeforeSave()
    {
        if (IsPowerCut)
            return false;

        // The game catches whatever is thrown here, so the fault waits for the frame's end.
        if (_holdings is not null && _ledger.Balance(Record) is { } fault)
            Blame("In a save", $"{fault}. It came from {Callers()}");
        if (Promised is { } item)
            Blame("In a save", $"{item.Promised} of item {item.itemID} were promised and left out");
        _lastSave = (_ledger with { }, new Holdings(Record), Holdings.SpentInShops(Record), host.Frames);
        IsPowerCut = CutsPowerAfterSave;
        return true;
    }

    /// <summary>Notes what a video was asked for, where the record will not show it.</summary>
    private void FollowVideos()
    {
        if (Pointer.WentDown && ServiceRegistry.Get<LocalAdService>().Showing is null)
            _oweForVideo = null;
        if (_screens.IsAlive() || SceneChangeController.Existing is not { m_hasFinished: true })
            return;
        _screens = UIManager.Instance;
        var levelUp = _screens.playerLevelup;
        levelUp.m_adButton.OnClick.Add(() =>
        {
            var bonus = DICT_PLAYER.Para[Record.lvl].TITLE_BONUS;
            _oweForVideo = () => _ledger.Owe(Money.Ceiling(bonus * levelUp.m_adBonus) - bonus);
        });
        _screens.UIHighValueItem.m_adButton.OnClick.Add(() => _oweForVideo = _ledger.OweValuable);
    }

    private void TakeInventory()
    {
        var now = new Holdings(Record);
        Blame("In play", _holdings?.LostIn(now));
        _holdings = now;
    }

    private void Blame(string when, string? fault) => _fault ??= fault is null ? null : $"{when}, {fault}.";

    private void Raise()
    {
        if (host.Errors.FirstOrDefault() is { Message: not null } error)
            throw new FaultException($"An error was logged: {error.Message}\n{error.Stack}");
        if ((host.World.Failure ?? _fault) is { } fault)
            throw new FaultException(fault);
    }
}
