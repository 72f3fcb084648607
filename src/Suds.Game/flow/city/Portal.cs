namespace Suds.Game.Flow;

/// <summary>A zone that takes the player from a laundry to the city, or the other way. It checks no lock.</summary>
public sealed class Portal : Component
{
    public int factoryId;

    /// <summary>A row of the level table whose scene is loaded in place of the usual one; 0 for none.</summary>
    public int sceneId;

    public EPortalType portalType;

    /// <summary>Where the player stands in the city after leaving this portal's laundry.</summary>
    public Transform? arrivePos;

    public TriggerCallBack triggerCallBack = null!;

    public int FactoryId => factoryId;
    public Transform? ArrivePos => arrivePos;

    public void InitTrigger() => triggerCallBack.m_onTriggerEnter = PlayerContacts.Only(Travel);

    /// <summary>Makes this portal's laundry the active one.</summary>
    public void RecordNowFac()
    {
        if (DICT_FACTORY.Para.ContainsKey(factoryId))
            Events.Raise(EEventType.Logic_ActiveFactoryChanged, factoryId);
        else
            Log.Error(Messages.BadPortalId + SceneObject.Path);
    }

    protected override void OnStart() => InitTrigger();

    private void Travel()
    {
        if (SceneChangeController.Instance.IsSwitching)
            return;
        if (portalType == EPortalType.main2fac)
            RecordNowFac();

        if (sceneId != 0)
            PortalManager.Instance.ChangeToSceneWithId(sceneId);
        else if (portalType == EPortalType.main2fac)
            PortalManager.Instance.ChangeToFacScene();
        else
            PortalManager.Instance.ChangeToMainScene();
    }
}
