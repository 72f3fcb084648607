using Suds.Content.Scenes;
using Suds.Content.Screens;
using Suds.Content.Templates;
using Suds.Platform;

namespace Suds.Content;

/// <summary>Puts the game together in the current world. The window, the tools and the tests all start here.</summary>
public static class SudsGame
{
    /// <summary>Registers the services, resources and scenes, and loads none of them.</summary>
    public static void Install()
    {
        LocalServices.Install(SettingsFile.Load(World.Current.Options));
        ResourceStore.Register(Icons.AtlasName, () => Icons.Atlas);
        ResourceStore.Register(Dresses.AtlasName, () => Dresses.Atlas);
        FloorResources.Register();
        SceneLoader.Register(LoadingScene.Name, LoadingScene.Build);
        SceneLoader.Register(GameUIScene.Name, GameUIScene.Build);
        SceneLoader.Register(StartScene.Name, StartScene.Build);
        SceneLoader.Register(LaundryScene.Name, LaundryScene.Build);
        SceneLoader.Register(CityScene.Name, CityScene.Build);
    }

    /// <summary>Installs the game and loads its first scene. The frames that follow bring up the laundry.</summary>
    public static void Start()
    {
        Install();
        SceneLoader.LoadNow(StartScene.Name);
    }
}
