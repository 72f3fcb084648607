namespace Suds.Game.Ads;

/// <summary>Puts one boost prop at a time on a random point of the laundry's open areas.</summary>
public sealed class RandomItems : Component
{
    private const int FirstLevelWithProps = 2;

    // A point's only child is the prop that lies on it.
    public List<Transform> PointListArea1 = [];
    public List<Transform> PointListArea2 = [];
    public List<Transform> PointListArea3 = [];
    public List<Transform> PointListArea4 = [];

    /// <summary>The areas that were open at the last spawn.</summary>
    public List<List<Transform>> PointListAll = [];

    /// <summary>Templates, each with an <see cref="AdProp"/>.</summary>
    public List<SceneObject> items = [];

    /// <summary>Seconds before the scene's first prop.</summary>
    public int m_produceTime = 60;

    public int m_facId;
    public int m_area2BlockId;
    public int m_area3BlockId;
    public int m_area4BlockId;

    public bool ProduceGameObject(IEvent? evt)
    {
        // A request left over from the previous scene takes the place of the first prop, or two boosts could overlap.
        Timer.Kill(this);
        Events.Detach(EEventType.Logic_PlayerLevelup, ProduceGameObject);
        PointListAll = [PointListArea1];
        AddIfOpen(PointListArea2, m_area2BlockId);
        AddIfOpen(PointListArea3, m_area3BlockId);
        AddIfOpen(PointListArea4, m_area4BlockId);
        var point = Chance.Pick(Chance.Pick(PointListAll));
        var template = Chance.Pick(items);

        RemoveList(evt);
        point.SceneObject.SetActive(true);
        template.Spawn(point.Position, template.Transform.Rotation, point).Require<AdProp>().PlayAudio(isAppear: true);
        return true;
    }

    /// <summary>Removes the prop and closes its popup.</summary>
    public bool RemoveList(IEvent? evt)
    {
        foreach (var point in PointListAll.SelectMany(area => area))
            TransformHelper.DestroyChildren(point);
        UIManager.Instance?.adGetRandomRewards.SetActive(false);
        return true;
    }

    protected override void OnStart()
    {
        if (GameSaver.Instance.Record.lvl < FirstLevelWithProps)
            Events.Listen(EEventType.Logic_PlayerLevelup, ProduceGameObject, SceneObject);
        else
            this.StartTimer(m_produceTime, () => ProduceGameObject(null));

        Events.Listen(EEventType.Logic_Prop_ClothPriceUp, RemoveList, SceneObject);
        Events.Listen(EEventType.Logic_Prop_WasherSpeedUp, RemoveList, SceneObject);
        Events.Listen(EEventType.Logic_Prop_PlayerCapacityUp, RemoveList, SceneObject);
        Events.Listen(EEventType.Logic_randomItem, ProduceGameObject, SceneObject);
    }

    private void AddIfOpen(List<Transform> area, int blockId)
    {
        var block = GameSaver.Instance.Record.factoryWorld.GetFactory(m_facId)?.GetBlock(blockId);
        if (area.Count > 0 && block?.blockState == BlockState.Unlock)
            PointListAll.Add(area);
    }
}
