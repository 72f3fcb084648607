/*
 * Schedules reminders through Notifications whenever the notification host signals that the game
 * is going to the background. Send covers 29 days with three reminders each, 87 in all, and
 * GetInfomation draws a text for each one separately.
 */
namespace Suds.Game.Services;

/// <summary>Schedules a month of reminders to come back, each time the player leaves.</summary>
public sealed class GameNotifications : Component
{
    private const int Days = 29;
    /// <summary>
    /// Counts from the start of infomations, so the order of that array matters: a text that suits
    /// a player without staff belongs among the first four.
    /// </summary>
    private const int TextsBeforeStaff = 4;

    private static readonly int[] Hours = [8, 12, 20];

    public Notifications notifications = null!;

    public string[] infomations =
    [
        "Costumers are waiting for their clean laundry",
        "Clean laundry is waiting to be delivered to your customers",
        "Your laundry place is so popular! many new customers just arrived!",
        "We loved to see how many laundry machines you have up and running!",
        "Your stuff is burning out. come to help them at the rush hour!",
        "You have a lot of extra money to buy new washing machines, so you can increase your income!",
        "Do you want to consider hiring more staff? it can help to give better service to your customers!",
        "Wow! so much work done in your place! all of us admire you!",
    ];

    public void Send()
    {
        // Midnight of the current day, so the hours added below are times of day. Days count from
        // 1: a player who leaves on Monday evening gets the first reminder on Tuesday at 8.
        var today = Clock.Now.Date;
        for (var day = 1; day <= Days; day++)
        {
            foreach (var hour in Hours)
                notifications.SendNotification("", GetInfomation(), today.AddDays(day).AddHours(hour));
        }
    }

    /// <summary>A reminder text at random. The later ones wait until the player has hired a helper.</summary>
    public string GetInfomation()
    {
        // One factory whose staff row has a COUNT other than 0 is enough. With no factories this
        // is false, and only the first four texts can be drawn.
        var hasStaff = GameSaver.Instance.Record.factoryWorld.factories
            .Any(factory => DICT_STAFF_COUNT.Para[factory.hr.staffCountLv].COUNT != 0);
        return infomations[Chance.Index(hasStaff ? infomations.Length : TextsBeforeStaff)];
    }

    protected override void OnStart() => notifications.manager.Backgrounding += Send;

    protected override void OnDestroy() => notifications.manager.Backgrounding -= Send;
}
