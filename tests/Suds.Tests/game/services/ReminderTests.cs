/*
 * Checks the reminders the game schedules when the player leaves and clears on return. Each test
 * calls Launch, which starts the run and joins up the notification components, then pauses,
 * resumes or quits the world. Results are read from the schedule file on disk or from the run's
 * log. Launching twice on one run imitates a restart, since folder and clock carry over.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Suds.Game.Record;
using Suds.Game.Services;
using Suds.Platform.Notifications;
using Suds.Tests.Platform;

namespace Suds.Tests.Game.Services;

public sealed class ReminderTests : IDisposable
{
    private readonly ServicesRun _run = new();
    private GameNotifications _reminders = null!;

    private string FilePath => _run.PathOf(LocalNotifications.FileName);

    /// <summary>
    /// Reads the file again at each use, so an assertion sees what is on disk at that moment.
    /// </summary>
    private List<Notification> Scheduled =>
    [
        .. JsonNode.Parse(File.ReadAllText(FilePath))!["Pending"].Deserialize<PendingNotification[]>()!
            .Select(pending => pending.Notification),
    ];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Leaving_schedules_a_month_from_tomorrow_morning_and_coming_back_clears_it()
    {
        // An offset of 11:59 turns noon UTC into 23:59 local time, so a day worked out in UTC
        // would be told apart from the local one near midnight.
        _run.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", new TimeSpan(11, 59, 0), "", ""));
        Launch();

        _run.World.SetPaused(true);
        _run.World.SetPaused(false);
        Assert.Empty(Scheduled);
        _run.World.SetPaused(true);
        // Quitting after a pause must not schedule a second set, which would double the count
        // below.
        _run.World.Quit();

        // From 2 March to 30 March is 29 days, and three reminders a day make 87.
        Assert.Equal(87, Scheduled.Count);
        Assert.Equal(new DateTime(2025, 3, 2, 8, 0, 0), Scheduled[0].DeliveryTime);
        Assert.Equal(new DateTime(2025, 3, 30, 20, 0, 0), Scheduled[^1].DeliveryTime);
        Assert.All(Scheduled, reminder => Assert.Equal(Notifications.ChannelId, reminder.Group));
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 8)]
    public void Texts_about_staff_wait_until_a_helper_is_hired(int hired, int texts)
    {
        Launch();
        // Adding 1 to the level id moves to the next row of the staff chain. A helper in the third
        // factory alone is enough to release the texts.
        GameSaver.Instance.Record.factoryWorld.factories[2].hr.staffCountLv += hired;

        _run.World.SetPaused(true);

        // Sets are compared, so order and repeats do not matter, just which texts occur.
        Assert.Equal(_reminders.infomations[..texts].ToHashSet(), Scheduled.Select(reminder => reminder.Body!).ToHashSet());
    }

    [Fact]
    public void What_fell_due_while_the_game_was_closed_has_expired_at_the_next_launch()
    {
        Launch();
        _run.World.Quit();
        // Twenty-five hours reaches the next day, when two of its three reminders have fallen due.
        // The relaunch reports those as expired and clears the rest.
        _run.WallClock.Advance(TimeSpan.FromHours(25));

        Launch();

        Assert.Equal(2, _run.Entries.Count(entry => entry.Message.Contains("expired and was not displayed")));
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void One_marked_for_rescheduling_survives_a_return_and_is_delivered_once_in_the_foreground()
    {
        Launch();
        // Due in one second, yet the game is left and resumed before any time runs. The return
        // clears the ordinary reminders and must spare this one.
        _reminders.notifications.SendNotification("Soon", "", Clock.Now.AddSeconds(1), reschedule: true);
        _run.World.SetPaused(true);
        _run.World.SetPaused(false);
        Assert.Equal("Soon", Assert.Single(Scheduled).Title);

        _run.Run(2);

        Assert.Single(_run.Entries, entry => entry.Message.Contains("shown in foreground"));
    }

    [Theory]
    [InlineData("{ \"Pending\": [ { } ] }")]
    [InlineData("{ \"Pending\": null }")]
    [InlineData(null)]
    public void A_damaged_or_unwritable_schedule_costs_only_a_warning(string? contents)
    {
        // A folder in the file's place makes both reading and writing fail, which stands for the
        // unwritable case.
        if (contents is null)
            Directory.CreateDirectory(FilePath);
        else
            File.WriteAllText(FilePath, contents);

        Launch();
        _run.World.SetPaused(true);

        Assert.True(_run.HasLogged($"{LocalNotifications.FileName} could not be"));
    }

    [Immutable.Fact]
    public void A_schedule_that_cannot_be_replaced_leaves_no_temporary_file_beside_it()
    {
        Launch();
        // The first pause writes the schedule, so a file exists to be locked. Resuming then has to
        // rewrite it and fails.
        _run.World.SetPaused(true);
        using (new Immutable(FilePath))
            _run.World.SetPaused(false);

        Assert.True(_run.HasLogged($"{LocalNotifications.FileName} could not be written"));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "*.tmp"));
    }

    private void Launch()
    {
        _run.Launch();
        var app = new SceneObject("App");
        // The object stays inactive until the components refer to one another, so that none starts
        // with a reference still missing. The closing step gives them a frame to start in.
        app.SetActive(false);
        _reminders = app.Add<GameNotifications>();
        _reminders.notifications = app.Add<Notifications>();
        _reminders.notifications.manager = app.Add<NotificationHost>();
        app.SetActive(true);
        _run.Step();
    }
}
