namespace Suds.Content.Screens;

/// <summary>The scene that covers every change of scene: a washer at work, or the ferry after a change of city.</summary>
public static class LoadingScene
{
    public const string Name = "GameLoading";

    public static void Build()
    {
        var sky = Widgets.NewCanvas("Loading", null, order: 100).RectTransform.BubbleSky("Sky", Palette.Sky, Palette.Mint);
        sky.Foam();
        sky.Logo(y: 310);
        sky.With(new UILoadingChange
        {
            m_washingMachineLoading = sky.Washer(y: 0).SceneObject,
            m_boatLoading = sky.Boat(y: 0).SceneObject,
        }).m_boatLoading.SetActive(false);
        sky.With(new ChangeSceneLoading { m_loadSlider = sky.Bar(new(0, -270, 360, 30), Palette.Sun) });
        sky.Caption("Loading", new(0, -316, 300, 36), 24);
    }
}
