/*
 * Checks how values from the local remote-config file reach the game's settings and what is left
 * when they cannot. A test shapes the data folder, launches the services without scenes and calls
 * Fetch, which creates FirebaseInit and runs half a second of frames for the background result to
 * arrive. The outcome is then read from the FirebaseDateManager and ADIronSource singletons. The
 * file must be in place before Fetch, and listeners are registered between launch and fetch so
 * that they hear the arrival.
 */
using System.Diagnostics;
using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Services;
using Suds.Platform;
using Suds.Platform.Remote;

namespace Suds.Tests.Game.Services;

public class RemoteConfigTests
{
    /// <summary>
    /// The quoted "22" counts as a number just like the bare 11. No grace_time is given, so its
    /// shipped 300 has to survive beside the edited values.
    /// </summary>
    private const string Edited = """
        { "cooldown_between_INTs": 11, "cooldown_after_RVs": "22", "washer_item_time": 44, "city1_money": 55 }
        """;

    private static FirebaseDateManager Values => FirebaseDateManager.Instance;

    /// <summary>
    /// The tuple order is interstitial cooldown, rewarded-video cooldown, grace time; the expected
    /// triples below rely on it.
    /// </summary>
    private static (float, float, float) Pacing =>
        (ADIronSource.Instance.cooldown_between_INTs, ADIronSource.Instance.cooldown_between_RVs,
            ADIronSource.Instance.grace_time);

    [Fact]
    public void Edited_values_override_the_shipped_ones_and_arrive_on_the_main_thread_on_the_same_frame_each_launch()
    {
        using var run = new ServicesRun();
        File.WriteAllText(run.PathOf(LocalRemoteConfig.FileName), Edited);
        // A set merges equal pairs, so ten launches leave a single entry only if each one
        // delivered on the same frame number and the same kind of thread.
        HashSet<(long Frame, bool OnMainThread)> arrivals = [];
        for (var launch = 0; launch < 10; launch++)
        {
            run.Launch();
            Events.Listen(EEventType.Logic_Firebase_City1, _ => arrivals.Add((Clock.Frame, World.Current.IsMainThread)));
            Fetch(run);

            Assert.Equal((11, 22, 300), Pacing);
            Assert.Equal((44, 55), (Values.m_randomProduceTime, Values.m_firstCityPrice));
        }

        Assert.True(Assert.Single(arrivals).OnMainThread);
    }

    /// <summary>
    /// A count must be a whole number of zero or more in the JSON: a negative, a word, a fraction
    /// and null are each turned down.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("\"cheap\"")]
    [InlineData("1.5")]
    [InlineData("null")]
    public void A_value_that_is_no_count_leaves_the_games_default(string value)
    {
        using var run = new ServicesRun();
        File.WriteAllText(run.PathOf(LocalRemoteConfig.FileName), $$"""{ "city1_money": {{value}}, "grace_time": {{value}} }""");
        run.Launch();

        Fetch(run);

        Assert.Equal((20000, false), (Values.m_firstCityPrice, Values.m_changeFirstCityPrice));
        // The bad grace_time holds back the whole pacing group: the cooldowns stay at 60 although
        // the file does not name them, whereas a run without a file gets 300.
        Assert.Equal((60, 60, 120), Pacing);
        // The wait for a valuable is still marked as changed, so one bad value does not discard
        // the rest of the fetch.
        Assert.True(Values.m_changeRandomProduceTime);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ \"city1_money\": ")]
    [InlineData("[1]")]
    public void An_unusable_file_logs_why_and_the_last_launchs_values_stay(string? contents)
    {
        // With the install folder moved onto the data folder, no shipped remote values are left to
        // fall back on, and the fetch fails outright.
        using var run = new ServicesRun(options => options with { InstallFolder = options.DataFolder });
        var path = run.PathOf(LocalRemoteConfig.FileName);
        InstallWithoutRemoteValues(run.Folder);
        File.WriteAllText(path, Edited);
        run.Launch();
        Fetch(run);
        File.Delete(path);
        // A null case leaves the file missing, while the others write contents that cannot be read
        // as a JSON object.
        if (contents is not null)
            File.WriteAllText(path, contents);

        run.Launch();
        Values.Init();
        Fetch(run);

        Assert.True(run.HasLogged($"{LocalRemoteConfig.FileName} could not be fetched: "));
        // The file no longer holds 55, so it stems from the first launch. The ad pacing is not
        // carried over in this way, hence the false flag below.
        Assert.Equal(55, Values.m_firstCityPrice);
        Assert.False(ADIronSource.Instance.changeByFireBase);
    }

    [Fact]
    public void Values_apply_even_when_they_cannot_be_kept()
    {
        using var run = new ServicesRun();
        // A directory under the name of the kept file makes writing it fail. No edited file exists
        // here, so the values that apply are the shipped 300s.
        Directory.CreateDirectory(run.PathOf(LocalRemoteConfig.ActivatedFileName));
        run.Launch();

        Fetch(run);

        Assert.Equal((300, 300, 300), Pacing);
    }

    [Fact]
    public void A_worker_that_hangs_keeps_no_frame_and_no_quit_waiting_and_its_values_come_once_it_ends()
    {
        using var run = new ServicesRun(options => options with { IsRealTime = true });
        File.WriteAllText(run.PathOf(LocalRemoteConfig.FileName), Edited);
        // The check of the dependencies goes on to the fetch after its log line, so this holds both. It holds them far
        // longer than the waits below, which only leave room for a machine that is busy with other work.
        using var held = new System.Threading.ManualResetEventSlim();
        // Waiting inside the log handler stops the worker itself, as the handler runs on the
        // thread that logs. Main-thread entries are let through, or the frames would block as
        // well.
        run.Logged += entry =>
        {
            if (entry.Message.Contains("remote config ready") && !run.World.IsMainThread)
                held.Wait(TimeSpan.FromSeconds(120));
        };
        run.Launch();
        long arrival = 0;
        Events.Listen(EEventType.Logic_Firebase_City1, _ => (arrival = Clock.Frame) > 0);
        Fetch(run);
        Assert.Equal((0, 20000), (arrival, Values.m_firstCityPrice));

        held.Set();
        // Taken after the release, so an arrival on a later frame shows that the values came
        // through a new frame and not from the worker directly.
        var ended = Clock.Frame;
        Assert.True(System.Threading.SpinWait.SpinUntil(
            () =>
            {
                run.Step();
                return arrival > 0;
            },
            TimeSpan.FromSeconds(40)));
        Assert.Equal((55, 300), (Values.m_firstCityPrice, ADIronSource.Instance.grace_time));
        Assert.True(arrival > ended);

        held.Reset();
        run.Launch();
        Fetch(run);
        var remote = (IDisposable)ServiceRegistry.Get<IRemoteConfig>();
        // Dispose runs on another task while the worker is still held, so a Dispose that waited
        // for the worker would show as a timeout here, not as a hung test.
        var quit = Task.Run(remote.Dispose);
        Assert.True(System.Threading.SpinWait.SpinUntil(() => quit.IsCompleted, TimeSpan.FromSeconds(40)));
        held.Set();
        // One completion comes from each launch. Waiting for the second also lets the worker leave
        // its wait before the event is disposed at the end of the test.
        Assert.True(System.Threading.SpinWait.SpinUntil(
            () => run.Entries.Count(entry => entry.Message.Contains("Fetch completed")) == 2, TimeSpan.FromSeconds(40)));
    }

    [LinuxFact]
    public void A_pipe_in_place_of_the_remote_values_is_no_file_and_keeps_nothing_waiting()
    {
        using var run = new ServicesRun();
        // Opening a named pipe for reading normally blocks until someone writes to it, so a fetch
        // that opened it like a plain file would hang.
        Process.Start("mkfifo", [run.PathOf(LocalRemoteConfig.FileName)]).WaitForExit();
        run.Launch();

        Fetch(run);

        Assert.True(run.HasLogged("could not be fetched"));
        Assert.Equal(20000, Values.m_firstCityPrice);
    }

    /// <summary>
    /// Copies the data tables and the settings file from the build output and leaves out the remote
    /// values. The settings go to the root of the folder, which the creation of the table folder
    /// brings into being too.
    /// </summary>
    private static void InstallWithoutRemoteValues(string folder)
    {
        var tables = Path.Combine("Resources", "Data");
        Directory.CreateDirectory(Path.Combine(folder, tables));
        foreach (var file in RowSchema.Tables.Select(table => Path.Combine(tables, table.Name)).Append(SettingsFile.Name))
            File.Copy(Path.Combine(AppContext.BaseDirectory, file), Path.Combine(folder, file));
    }

    private static void Fetch(ServicesRun run)
    {
        FirebaseInit.CreateInstance();
        run.Run(0.5f);
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit runs a test whose Skip is null and reports any other text as the reason for
        /// skipping it.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs the named pipes of Linux.";
    }
}
