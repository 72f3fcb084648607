namespace Suds.Game.Floor;

/// <summary>Takes the piles of money that the player walks into: they pay at once, burst, and fly to the player.</summary>
public sealed class GroundMoneyCollector : Component, ITriggerListener
{
    private const float CatchRadius = 1;
    private const float AimSeconds = 0.2f;

    public Collector collector = null!;
    public PutTavioData pickMoneyData = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.GroundMoney)
            return;
        other.Enabled = false;
        StartRoutine(TakePile(other.SceneObject));
    }

    /// <summary>Flies a piece to the player, aiming anew every so often, and destroys it.</summary>
    public IEnumerator<Wait> MoneyJumpOnPerson_Coroutine(SceneObject piece, Action? onComplete)
    {
        var tf = piece.Transform;
        for (var left = pickMoneyData.jumpTime; left > 0 && piece.IsAlive(); left -= AimSeconds)
        {
            if (Vector3.Distance(tf.Position, collector.Transform.Position) <= CatchRadius)
                break;
            tf.KillTweens();
            tf.TweenMove(collector.Transform.Position + collector.pickMoneyOffset, left).SetEase(pickMoneyData.ease);
            tf.TweenScale(Vector3.Zero, left).SetEase(pickMoneyData.ease);
            yield return Wait.Seconds(AimSeconds);
        }

        tf.KillTweens();
        onComplete?.Invoke();
        piece.Destroy();
    }

    private IEnumerator<Wait> TakePile(SceneObject go)
    {
        yield return Wait.Frame;

        // A pile that has nothing to pay removes itself when it starts, which can be after the contact.
        if (go.Get<GroundMoneyArea>() is not { } pile || !pile.IsAlive())
            yield break;
        pile.MoneySpread(() => this.StartTimer(pile.spreadWaitingTime, () => CallHome(pile)));
        pile.plusMoneyGo.SetActive(true);
        using var deal = GameSaver.Instance.BeginDeal();
        var wallet = GameManager.Instance.GoldManager;
        wallet.NowMoney = Money.Add(wallet.NowMoney, pile.Amount);
        switch (pile.groundMoneyAmount)
        {
            case EGroundMoneyAmount.offlineTime: GameSaver.Instance.Record.saveTime = Clock.Now; break;
            case EGroundMoneyAmount.d200_1: Events.Raise(EEventType.Logic_HasCollected200_1); break;
            case EGroundMoneyAmount.d200_2: Events.Raise(EEventType.Logic_HasCollected200_2); break;
            case EGroundMoneyAmount.d500_1: Events.Raise(EEventType.Logic_HasCollected500); break;
        }
    }

    private void CallHome(GroundMoneyArea pile)
    {
        foreach (var piece in pile.moneyList)
            StartRoutine(MoneyJumpOnPerson_Coroutine(piece, piece == pile.moneyList[0] ? RemovePile : null));

        void RemovePile()
        {
            pile.SceneObject.Destroy();
            VibrateHelper.SetVibrator(0.1f, true);
        }
    }
}
