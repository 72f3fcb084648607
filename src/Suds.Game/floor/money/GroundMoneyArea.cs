/*
 * Decides at start whether the pile still has something to pay, and removes it if not. When the
 * player touches it, GroundMoneyCollector calls MoneySpread, credits Amount, and after
 * spreadWaitingTime flies the pieces to the player. Amount is worked out anew on each read.
 */
namespace Suds.Game.Floor;

/// <summary>A pile of money on the ground, which is there only while it has something to pay.</summary>
public sealed class GroundMoneyArea : Component
{
    public List<SceneObject> moneyList = [];
    public Transform center = null!;
    public float spreadDistance;
    public float spreadDuration;
    public Ease spreadEase;
    public float spreadWaitingTime;
    public float rotateSpeed;
    public EGroundMoneyAmount groundMoneyAmount;

    /// <summary>The label that announces the gain.</summary>
    public SceneObject plusMoneyGo = null!;

    /// <summary>The laundry that an offline pile lies in.</summary>
    public int factoryId;
    public Text? offlineMoney;

    /// <summary>What the pile would pay now.</summary>
    public int Amount => groundMoneyAmount switch
    {
        EGroundMoneyAmount.d200_1 or EGroundMoneyAmount.d200_2 => 200,
        EGroundMoneyAmount.d500_1 => 500,
        EGroundMoneyAmount.offlineTime => OfflineAmount,
        _ => 0,
    };

    private static int OfflineAmount
    {
        get
        {
            var factory = GameManager.Instance.FactoryManager.ActiveFactory!;
            var perWasher = GameSaver.Instance.Record.CalOffineMoney();
            // Four open washers at 50 each with a multiple of 2 give 400. The washers and the
            // multiple are those of the active factory.
            return Money.Clamp(factory.OpenWasherCount * perWasher * GameConsts.FactoryMultiple[factory.factoryID]);
        }
    }

    /// <summary>Throws the pieces apart, and calls back when they have arrived.</summary>
    public void MoneySpread(Action? onComplete)
    {
        foreach (var piece in moneyList)
        {
            var from = piece.Transform.Position;
            // Each piece moves straight away from the centre: 3 units out with a spreadDistance of
            // 2, it ends 5 out. All take the same time, so the first piece alone carries the
            // callback, which then runs once. An empty list never calls back.
            piece.Transform.TweenMove(from + (from - center.Position).Normalized() * spreadDistance, spreadDuration)
                .SetEase(spreadEase)
                .OnComplete(piece == moneyList[0] ? onComplete : null);
            RandomRotate_Always(piece);
        }
    }

    /// <summary>
    /// The spin has no end of its own; it lasts until the collector kills the piece's tweens.
    /// </summary>
    public void RandomRotate_Always(SceneObject piece)
    {
        // Keeps the division below valid. A duration of 1 and a speed of 4 make each turn last
        // 0.25 seconds.
        if (rotateSpeed <= 0)
            rotateSpeed = 1;
        piece.Transform.TweenSpin(
            new Vector3(Chance.Index(360), Chance.Index(360), Chance.Index(360)), spreadDuration / rotateSpeed)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Endless, LoopStyle.Incremental);
    }

    protected override void OnStart()
    {
        var record = GameSaver.Instance.Record;
        // A gift goes once its flag is recorded. An offline pile stays only in the newest opened
        // factory, with earnings to pay, and not on a first start.
        var isGone = groundMoneyAmount switch
        {
            EGroundMoneyAmount.d200_1 => record.hasCollected200_1,
            EGroundMoneyAmount.d200_2 => record.hasCollected200_2,
            EGroundMoneyAmount.d500_1 => record.hasCollected500,
            EGroundMoneyAmount.offlineTime =>
                factoryId != record.factoryWorld.newOpenFactoryID || record.CalOffineMoney() == 0 || record.firstStart,
            _ => false,
        };
        if (isGone)
            SceneObject.DestroyNow();
        else if (groundMoneyAmount == EGroundMoneyAmount.offlineTime)
            offlineMoney?.Value = "+" + DoubleHelper.ToString(Amount);
    }
}
