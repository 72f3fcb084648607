namespace Suds.Platform.Notifications;

/// <summary>One message to the player.</summary>
public sealed class Notification
{
    public int Id { get; init; }

    public string? Title { get; set; }

    public string? Body { get; set; }

    /// <summary>The id of its channel.</summary>
    public string? Group { get; set; }

    /// <summary>On the player's own clock.</summary>
    public DateTime DeliveryTime { get; set; }

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }

    public int? BadgeNumber { get; set; }
}
