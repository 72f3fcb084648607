namespace Suds.Platform.Notifications;

/// <summary>A group of notifications that the player can switch on and off together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
