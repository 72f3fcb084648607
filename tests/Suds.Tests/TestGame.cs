using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tests;

/// <summary>The real game with its real scenes, just past the start button, played through the pointer.</summary>
public sealed class TestGame : TestWorld
{
    private readonly Finger _finger;
    private readonly Walker _walker;

    private TestGame(int seed, bool debug) : base(options => options with { Seed = seed, Debug = debug })
    {
        _finger = new Finger(this);
        _walker = new Walker(_finger);
    }

    public ObjPlayer Record => GameSaver.Instance.Record;

    public Player Player => GameManager.Instance.Player;

    /// <summary>The laundry that the player is in.</summary>
    public Factory Laundry => GameManager.Instance.FactoryManager.ActiveFactory!;

    /// <summary>Setting it pays or charges the wallet as the game would, events included.</summary>
    public int Coins
    {
        get => Record.Coins().count;
        set => GameManager.Instance.GoldManager.NowMoney = value;
    }

    public int Diamonds => Record.Diamonds().count;

    public static TestGame Fresh(int seed = 1) => From(null, seed);

    public static TestGame AfterTutorial(int coins = 0) => From(record => record.AfterTutorial().WithCoins(coins));

    /// <param name="prepare">Steps from <see cref="PreparedRecords"/>, or any other change to a new record.</param>
    /// <param name="settings">Overrides such as ("Ads:Rewarded", "Failing").</param>
    /// <param name="pressStart">False stays on the start screen.</param>
    public static TestGame From(
        Action<ObjPlayer>? prepare, int seed = 1, (string, string)[]? settings = null,
        bool debug = false, bool pressStart = true)
    {
        var game = new TestGame(seed, debug);
        if (settings is not null)
            game.OverrideSettings(settings);
        if (prepare is not null)
            game.Prepare(prepare);
        game.Start(pressStart);
        return game;
    }

    /// <summary>The pad of that block, shown or not.</summary>
    public UnlockArea Area(int blockId) => Find.All<UnlockArea>(includeInactive: true).Single(area => area.id == blockId);

    /// <summary>The first component of that type in the scenes, shown or not.</summary>
    public T The<T>() where T : class => InScenes.The<T>();

    /// <summary>Walks into the zone of a pad, a station's side, an office, a booth, a portal or a pile, and stops.</summary>
    public void WalkTo(Component thing) => Arrive(_walker.WalkInto(Walker.ZoneOf(thing)), thing.SceneObject.Path);

    public void WalkTo(Vector3 point) => Arrive(_walker.WalkTo(point.Flat()), $"{point}");

    public void StepOutOf(Component thing)
    {
        _walker.StepOutOf(Walker.ZoneOf(thing));
        Arrive(!Walker.Touches(Walker.ZoneOf(thing)), $"the outside of {thing.SceneObject.Path}");
    }

    /// <summary>Clicks a control where it is on the screen. Fails if it stays hidden or covered.</summary>
    public void Click(Component control) => _finger.Click(control);

    public void Drag(Vector2 from, Vector2 to) => _finger.Drag(from, to);

    /// <summary>Plays one frame of dragging the player that way on the screen, as a thumb holds the stick.</summary>
    public void Steer(Vector2 direction) => _finger.Steer(Player.PlayerMove, direction);

    public void LetGo() => _finger.LetGo();

    public void Scroll(ScrollList list, float rows) => _finger.Scroll(list, rows);

    /// <summary>Lets the autoplayer take over. It buys things too.</summary>
    public void PlayUntil(Func<bool> condition, double withinMinutes = 10) =>
        new Autoplayer(this).PlayUntil(condition, withinMinutes);

    /// <summary>Takes what is free, closes the other popups and waits out camera cuts, until the player can walk.</summary>
    public void ClosePopups() => new Autoplayer(this).ClearTheScreen();

    /// <summary>Sends the game to the background, which saves it. No frame is played until the test plays one.</summary>
    public void Minimise()
    {
        World.SetFocused(false);
        World.SetPaused(true);
    }

    /// <summary>Loses whatever was not saved, and starts again <paramref name="after"/> that long.</summary>
    public void CrashAndRestart(TimeSpan after = default, bool pressStart = true)
    {
        RestartWorld();
        WallClock.Advance(after);
        Start(pressStart);
    }

    public void QuitAndRestart(TimeSpan after = default, bool pressStart = true)
    {
        World.Quit();
        CrashAndRestart(after, pressStart);
    }

    private void Start(bool pressStart)
    {
        if (pressStart)
        {
            this.LaunchAndStart();
            return;
        }

        this.Launch();
        this.AwaitScenes();
    }

    private void Arrive(bool hasArrived, string place)
    {
        _finger.LetGo();
        if (!hasArrived)
            throw Stuck($"The player stopped at {Walker.Place} on the way to {place}. On top is {Finger.MiddleOfScreen}.");
    }
}
