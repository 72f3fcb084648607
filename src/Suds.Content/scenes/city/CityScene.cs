namespace Suds.Content.Scenes;

/// <summary>The scene of the city maps. They stand on the same spot, hidden until the record names one.</summary>
public static class CityScene
{
    public const string Name = "MainScene";

    /// <summary>The maps in the order of the map table.</summary>
    private static readonly Action<CityPlan>[] Maps = [BubbleBay.Draw, StarchCity.Draw];

    public static void Build()
    {
        var stage = new StageSet();

        // The buildings are tall, so the view stands further back, and leans towards them and away from the water.
        var view = stage.Shot(CameraManager.ECMType.Player);
        view.Offset = view.Offset * 1.15f + Vector3.UnitZ * 2.2f;

        // Clear of every door until the end of the switch puts the player in their place.
        stage.Player.Transform.LocalPosition = new(0, 0, -4);
        stage.Root.SceneObject.Add(new MainSceneManager { m_mapParent = stage.Root, m_duration = 2.2f });
        foreach (var (index, draw) in Maps.Index())
        {
            var plan = new CityPlan(stage.Root, DICT_MAP.Para.GetAt(index).Value);
            draw(plan);
            plan.Finish();
        }
    }
}
