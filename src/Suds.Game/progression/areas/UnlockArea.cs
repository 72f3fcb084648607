using System.Diagnostics.CodeAnalysis;

namespace Suds.Game.Progression;

/// <summary>A pad on the floor that takes the player's money until it is paid, and then shows what it guards.</summary>
public sealed partial class UnlockArea : Component
{
    /// <summary>Its block, or a negative number for an area that is not saved.</summary>
    public int id;

    public bool hasUnlocked;
    public EUnlockType m_unlockType;
    public Text? m_moneyText;

    /// <summary>Played while the pad takes money.</summary>
    public ScaleTween? tavioAnimation;

    public TriggerCallBack m_triggerCallBack = null!;

    /// <summary>The bar's fill, two levels below its slider.</summary>
    public Image? m_processBar;

    public Slider? m_processBarReal;

    /// <summary>What the area guards. It must not lie below the area, which is hidden as it opens.</summary>
    public SceneObject? forUnlockObj;

    public SceneObject? forLockObj;
    public int goldForUnlock;
    public List<SceneObject> particleObjList = [];
    public bool m_noPushPlayer;
    public Transform? m_pushOutTf;
    public Action? initEvent;
    public Action? unlockEvent;

    /// <summary>What other rules chain on to the opening. It runs before <see cref="unlockEvent"/>.</summary>
    public Action? unlockAction;

    public int ID => id;
    public EUnlockType UnlockType => m_unlockType;
    public SceneObject? ForUnlockObj => forUnlockObj;
    public int GoldForUnlock { get => goldForUnlock; set => goldForUnlock = value; }
    public int RestGoldForUnlock { get; set; }

    /// <summary>The player level that opens it; null for an area that is bought.</summary>
    public int? OpeningLevel => m_unlockType switch
    {
        EUnlockType.CEO => GameConsts.CEO_Unlock_Lv,
        EUnlockType.HR => GameConsts.HR_Unlock_Lv,
        EUnlockType.Marketing => GameConsts.Marking_Unlock_Lv,
        EUnlockType.Shop => GameConsts.Shop_Unlock_Lv,
        EUnlockType.Left => GameConsts.Left_Unlock_Lv,
        EUnlockType.Right => GameConsts.Right_Unlock_Lv,
        _ => null,
    };

    /// <summary>Whether it guards an office or the dress booth, which open by level alone and take no money.</summary>
    public bool GuardsStation => OpeningLevel is not null && !IsExtension;

    private static Player Player => GameManager.Instance.Player;

    private bool IsExtension => m_unlockType is EUnlockType.Left or EUnlockType.Right;

    // The record opens these two itself when the tutorial ends, so that a tutorial cut short starts afresh.
    private bool IsTutorialBlock => id is GameConsts.Newbie_Counter_Block or GameConsts.Newbie_Washing_Block;

    /// <summary>Sets the area up as its saved block has it: open, or locked with what is still owed.</summary>
    public void Bind(ObjBlock block)
    {
        goldForUnlock = DICT_BLOCKS.Para[id].UNLOCK_PRICE;
        RestGoldForUnlock = block.blockMoneyIsChange ? block.moneyInBlock : goldForUnlock;
        Init();
        hasUnlocked = block.blockState == BlockState.Unlock;
        InitLockStatus();
        if (hasUnlocked)
            return;

        InitLock();
        var global = GameManager.Instance.GlobalManager;
        if (global.m_useSameUnlockTime)
            SetFixedTime(global.m_fixedUnlockTime);
        if (global.m_useSameProcessTime)
            SetProcessTime(global.m_fixedProcessTime);
        DataCheck();
    }

    public void Init()
    {
        if (IsExtension)
        {
            var key = m_unlockType == EUnlockType.Left ? EEventType.Logic_LeftUnlock : EEventType.Logic_RightUnlock;
            Events.Listen(key, OnExtensionUnlock, SceneObject);
        }
        else if (m_unlockType == EUnlockType.Office)
        {
            ChangeAreaPrice();
            Events.Listen(EEventType.Logic_Firebase_City1, FirebaseCity1, SceneObject);
            Debugger.LogDebug(Messages.OfficeAreaAwake);
        }

        initEvent?.Invoke();
    }

    public void InitLock()
    {
        InitAction();
        if (m_useFixedTime)
            SetFixedTime(m_fixedTime);
        m_processBarReal ??= m_processBar?.Transform.Parent?.Parent?.SceneObject.Get<Slider>();
        RefreshUnlockText();
        RefreshProcessBar();
    }

    public void InitLockStatus()
    {
        if (forUnlockObj is null)
            Log.Error(string.Format(Messages.AreaGuardsNothing, id));
        ShowLockState();
    }

    /// <summary>Finds the station that this area guards, if any, and tells it its block.</summary>
    public bool SetProducerBlockId([NotNullWhen(true)] out Producer? producer)
    {
        producer = forUnlockObj is null
            ? null
            : forUnlockObj.Get<Producer>() ?? Transform.Parent?.SceneObject.GetInChildren<Producer>(includeInactive: true);
        producer?.m_blockId = id;
        return producer is not null;
    }

    /// <param name="triggerEvent">Whether the record is told.</param>
    public void UnlockObj(bool triggerEvent)
    {
        // The two extensions share one id.
        if (id == GameConsts.Left_Unlock_Id && m_unlockType != EUnlockType.Right)
        {
            Events.Raise(EEventType.Logic_BlockUnlock, id);
            forLockObj?.SetActive(false);
            var open = (Action)Open + RunUnlockCallbacks;
            // After a level-up the camera is there already, and refuses a second cut.
            if (!GameManager.Instance.CameraManager.SwitchCameraLeftRight(isLeft: true, open))
                open();
            return;
        }

        if (m_unlockType == EUnlockType.ProducerA)
            Events.Raise(EEventType.Logic_AreaUnlock);
        else if (m_unlockType == EUnlockType.Map)
            Events.Raise(EEventType.Logic_CityUnlock);
        Open();
        if (DICT_BLOCKS.Para.TryGetValue(id, out var row))
            ReportEntity(row);
        if (triggerEvent && !IsTutorialBlock)
            Events.Raise(EEventType.Logic_BlockUnlock, id);
        RunUnlockCallbacks();
    }

    public void PlayParticles()
    {
        foreach (var particle in particleObjList)
        {
            if (particle.IsAlive())
                particle.SetActive(true);
            else
                Log.Error(Messages.ParticleMissing + SceneObject.Path);
        }
    }

    /// <summary>Takes the player out of the way of what is about to appear.</summary>
    public void PushPlayerOut()
    {
        if (m_noPushPlayer)
            return;
        var zone = m_triggerCallBack.Collider.Bounds;
        if (m_pushOutTf is not null)
            Player.MoveTo(m_pushOutTf.Position);
        else if (zone.Intersects(Player.SceneObject.Require<CharacterController>().Bounds))
            Player.MoveTo(Player.Transform.Position with { Z = Transform.Position.Z - zone.Extents.Z });
    }

    public void RefreshUnlockText() =>
        m_moneyText?.Value = OpeningLevel is { } level ? Labels.Level(level) : DoubleHelper.ToString(RestGoldForUnlock);

    public void RefreshText() => m_moneyText?.Value = DoubleHelper.ToString(RestGoldForUnlock);

    public void RefreshProcessBar()
    {
        if (!IsExtension)
            m_processBarReal?.Value = goldForUnlock > 0 ? 1 - (float)RestGoldForUnlock / goldForUnlock : 0;
    }

    /// <summary>
    /// Takes the remote first-city price. A part payment stays, unless more would be owed than the price.
    /// </summary>
    public void ChangeAreaPrice()
    {
        var price = Money.Clamp(FirebaseDateManager.Instance.m_firstCityPrice);
        RestGoldForUnlock = RestGoldForUnlock == goldForUnlock ? price : Math.Min(RestGoldForUnlock, price);
        goldForUnlock = price;
        RefreshProcessBar();
        RefreshText();
    }

    public bool FirebaseCity1(IEvent evt)
    {
        if (FirebaseDateManager.Instance.m_changeFirstCityPrice)
            ChangeAreaPrice();
        Debugger.LogDebug(Messages.OfficeAreaEvent);
        return true;
    }

    // An extension without a block is not bound by its laundry: the player's level alone says whether it is open.
    protected override void OnStart()
    {
        if (id >= 0 || !IsExtension)
            return;
        Init();
        hasUnlocked = GameSaver.Instance.Record.lvl >= OpeningLevel;
        InitLockStatus();
        RefreshUnlockText();
    }

    private void InitAction()
    {
        if (!GuardsStation)
            m_triggerCallBack.SetPlayerCallbacks(PlayerEntered, PlayerLeft);
    }

    private bool OnExtensionUnlock(IEvent evt)
    {
        UnlockObj(triggerEvent: false);
        return true;
    }

    private void ShowLockState()
    {
        forUnlockObj?.SetActive(hasUnlocked);
        forLockObj?.SetActive(!hasUnlocked);
        SceneObject.SetActive(!hasUnlocked);
    }

    private void Open()
    {
        hasUnlocked = true;
        if (forUnlockObj is null)
            Log.Error(Messages.NothingToUnlock);
        ShowLockState();
        PlayParticles();
        AudioManage.Instance.areaUnlockAudio.Play();
    }

    private void ReportEntity(BLOCKS_DATA row)
    {
        EEventType? key = row.ENTITY_TYPE switch
        {
            GameConsts.EntityType_Counter => EEventType.Logic_CounterUnlock,
            GameConsts.EntityType_WashingMachine or GameConsts.EntityType_WashingMachineWall => EEventType.Logic_WashingUnlock,
            GameConsts.EntityType_NewCounter => EEventType.Logic_NewCounterUnlock,
            _ => null,
        };
        if (key is not null)
            Events.Raise(key.Value);
        if (m_unlockType == EUnlockType.Factory)
            GameSaver.Instance.Record.factoryWorld.FactoryUnlock(row.ENTITY_ID);
    }

    private void RunUnlockCallbacks()
    {
        unlockAction?.Invoke();
        unlockEvent?.Invoke();
    }
}
