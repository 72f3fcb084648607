namespace Suds.Game.Floor;

/// <summary>The slots of a carried stack, which sway further the higher they are.</summary>
public sealed class SwayBoxes : Component
{
    public const int SlotCount = 20;

    private static readonly int[] Legs = [1, 0, -1, 0];

    public SwayData swayData = new();
    public bool isUse;

    /// <summary>The player's stack sways only as much as the player moves.</summary>
    public bool isFollowSpeed;
    public Collector collector = null!;
    public SceneObject rootGo = null!;

    /// <summary>Slot i holds carried item i.</summary>
    public List<SceneObject> childrenList = [];

    [NotCopied]
    private readonly List<Tween> _swings = [];

    public bool IsUse => isUse;

    public int MaxCollectedItem => childrenList.Count;

    public Collector Collector => collector;

    public List<SceneObject> ChildList => childrenList;

    public Routine? SwayCoroutine { get; private set; }

    public bool IsPlayer { get; private set; }

    public PlayerMove2? PlayerMove2 { get; private set; }

    /// <summary>Builds the slots. The copy of a carrier that was set up already has them.</summary>
    public void Init()
    {
        rootGo = collector.collectedItemParent;
        for (var i = childrenList.Count; i < SlotCount; i++)
        {
            var slot = new SceneObject("Slot", rootGo.Transform);
            slot.Transform.Position = rootGo.Transform.Position + swayData.boxesInterval * i;
            childrenList.Add(slot);
        }
    }

    /// <summary>Stacks the carried items from <paramref name="index"/> up, each on the thickness of the one below.</summary>
    public void RearrangeBoxes(int index)
    {
        var items = collector.collectedItemList;
        for (var i = index; i < collector.ItemsCountInHand; i++)
        {
            var slot = childrenList[i].Transform;
            items[i].Transform.SetParent(slot, keepWorldPlacement: false);
            if (i > 0)
                slot.LocalPosition =
                    childrenList[i - 1].Transform.LocalPosition + Vector3.UnitY * items[i - 1].Item().ItemThickness;
        }

        RestartSway();
    }

    public IEnumerator<Wait> SwayBoxesMethod()
    {
        for (var leg = 0; ; leg = (leg + 1) % Legs.Length)
        {
            var reach = swayData.swayAmplitude * Legs[leg] * (IsPlayer ? PlayerMove2!.NormalizedMoveSpeed : 1);
            StopSwings();
            for (var k = 1; k < collector.ItemsCountInHand; k++)
            {
                var z = reach * MathF.Pow(k, swayData.subObjOffset);
                _swings.Add(childrenList[k].Transform.TweenLocalZ(z, swayData.swayTime).SetEase(Ease.Linear));
            }

            yield return Wait.Seconds(swayData.swayTime);
            yield return Wait.Frame;
        }
    }

    protected override void OnStart()
    {
        collector ??= SceneObject.Require<Collector>();
        if (isFollowSpeed)
            (IsPlayer, PlayerMove2) = (collector.isPlayer, GameManager.Instance.Player.PlayerMove);
        RestartSway();
    }

    private void RestartSway()
    {
        SwayCoroutine?.Stop();
        SwayCoroutine = isUse ? StartRoutine(SwayBoxesMethod()) : null;
    }

    private void StopSwings()
    {
        foreach (var swing in _swings)
            swing.Kill();
        _swings.Clear();
    }

    [PlainData]
    public sealed class SwayData
    {
        /// <summary>Seconds from the middle to one side, or back.</summary>
        public float swayTime;
        public float swayAmplitude;

        /// <summary>The power to which a slot's number is raised to give its reach.</summary>
        public float subObjOffset;
        public Vector3 boxesInterval;
    }
}
