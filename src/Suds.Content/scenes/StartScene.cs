/*
 * Assembles one root object and hangs a named child under it for each service, through the local
 * function Part. Components that need another receive it as they are constructed, so the order of
 * creation matters.
 */
using Suds.Content.Screens;
using Suds.Content.Templates;
using Suds.Game.Services;
using Suds.Platform.Notifications;

namespace Suds.Content.Scenes;

/// <summary>The first scene: everything that lives for the whole run.</summary>
public static class StartScene
{
    public const string Name = "Start";

    public static void Build()
    {
        var app = new SceneObject(SetupGame.m_gameObjName);
        app.Add<SetupGame>();
        Part("Autosave").Add<GameSaverApplication>();
        Part("Remote configuration").Add<FirebaseInit>();
        Part("Network check").Add(new CheckInternet { m_networkTips = NetworkNotice.Build(app.Transform) });
        FloorResources.PoolManager(app.Transform);

        var reminders = Part("Notifications");
        // The inner Add runs first, so the host exists before the Notifications that holds it,
        // which is then handed to GameNotifications.
        var notifications = reminders.Add(new Notifications { manager = reminders.Add<NotificationHost>() });
        reminders.Add(new GameNotifications { notifications = notifications });

        var ads = Part("Ads");
        ads.Add<ADIronSource>();
        ads.Add<IronSourceArmListener>();
        AdCard.Build(ads.Transform);

        SceneObject Part(string name) => new(name, app.Transform);
    }
}
