/*
 * Moves items between a station's zones and a character's hand. A contact reported by colliderSelf
 * reaches JudgeCollider, which filters it by tag and, for a helper, by destination, then starts
 * Load, SweepMoney or Unload as a routine. These routines work step by step on the carried list,
 * whose last entry is the newest item and whose length picks the stack slot. One loading and one
 * unloading routine can run side by side, but not two of the same kind. Init has to run before
 * contacts count, because it finds the animator and the stack and subscribes to the collider.
 */
namespace Suds.Game.Floor;

/// <summary>The carrying hand of the player or a helper. It loads in output zones and unloads in input zones.</summary>
public sealed partial class Collector : Component
{
    /// <summary>
    /// A sweep pauses after every ninth piece: with 20 pieces, after the 9th and the 18th.
    /// </summary>
    private const int MoneyBatch = 9;
    private const float MoneyBatchPause = 0.05f;
    private const int DeliveriesBeforeFeverBooth = 3;

    public bool isPlayer;
    public CollectorCollider colliderSelf = null!;
    public MoneyCollector? moneyCollector;

    /// <summary>The carried items, bottom first.</summary>
    public List<SceneObject> collectedItemList = [];
    public SceneObject collectedItemParent = null!;
    public RandomOffsetData randomOffsetData = new();
    public PutTavioData putTavioData = new();

    /// <summary>Items put down, one a frame, between two pauses.</summary>
    public int putDownCountPerTime;
    public PutTavioData pickTavioData = new();

    /// <summary>Where money from the ground flies to, from the carrier's feet.</summary>
    public Vector3 pickMoneyOffset;
    public AudioClip? m_pickUpAudioClip;
    public AudioClip? m_layDownAudioClip;
    public int MaxCountInHand;

    /// <summary>
    /// The sweep's own copy of the counter's money, needed because the counter's list is emptied
    /// before the pieces fly.
    /// </summary>
    private readonly List<CollectableItem> tmpMoneyList = [];
    /// <summary>
    /// Holds either a Load or a SweepMoney routine, so the two exclude each other.
    /// </summary>
    private Routine? loadCoroutine;
    private Routine? unloadCoroutine;
    private int hasPutDownCount;
    private UniversalAnimator universalAnimator = null!;
    private SwayBoxes swayBoxes = null!;

    public int ItemsCountInHand => collectedItemList.Count;

    /// <summary>
    /// The smaller limit wins, because Take gives each item its own slot and a capacity above the
    /// slot count would index past the last one.
    /// </summary>
    public bool IsHandFull => ItemsCountInHand >= Math.Min(MaxCountInHand, SwayBoxes.SlotCount);

    public bool IsPlayer => isPlayer;

    public List<SceneObject> CollectedItemList => collectedItemList;

    public SceneObject CollectedItemParent => collectedItemParent;

    public Vector3 PickMoneyOffset => pickMoneyOffset;

    public UniversalAnimator UniversalAnimator => universalAnimator;

    /// <summary>Put-downs since the last pause; it wraps to 0 when a batch is complete.</summary>
    public int HasPutDownCount { get => hasPutDownCount; set => hasPutDownCount = value < putDownCountPerTime ? value : 0; }

    public void Init()
    {
        universalAnimator = SceneObject.Get<UniversalAnimator>()!;
        swayBoxes = SceneObject.Get<SwayBoxes>()!;
        if (universalAnimator is null)
            Log.Error(Messages.HandHasNoAnimatorAt + SceneObject.Path);
        if (swayBoxes is null)
            Log.Error(Messages.HandHasNoStackAt + SceneObject.Path);

        swayBoxes?.collector = this;
        if (isPlayer)
            moneyCollector?.collector = this;
        // Adds a handler on each call, so running Init twice would have every contact judged
        // twice.
        colliderSelf.collectAction += JudgeCollider;
        swayBoxes?.Init();
    }

    public void JudgeCollider(Collider other)
    {
        if (other.Tag is not (Tags.OutputArea or Tags.InputArea))
            return;
        var area = other.SceneObject.Get<CollectingArea>();
        var isOutput = other.Tag == Tags.OutputArea;
        // A helper walks through zones that are not its goal, so its contact counts only when it
        // is heading for this station and this side of it.
        if (!isPlayer && !SceneObject.Require<Helper>().IsHeadingFor(area?.rootProducer, isOutput))
            return;
        if (isOutput)
            StartLoading(area);
        else if (area?.rootProducer is not null)
            StartUnloading(area);
    }

    /// <summary>Starts loading for a helper that was in the zone before it chose it, and so makes no new contact.</summary>
    public void CheckLoadArea_AI(Producer producer, Helper sc)
    {
        if (sc.IsHeadingFor(producer, isOutput: true) && IsIn(producer.outputArea))
            StartLoading(producer.outputArea);
    }

    /// <summary>The same as <see cref="CheckLoadArea_AI"/>, for unloading.</summary>
    public void CheckUnloadArea_AI(Producer producer, Helper sc)
    {
        if (sc.IsHeadingFor(producer, isOutput: false) && IsIn(producer.inputArea))
            StartUnloading(producer.inputArea);
    }

    /// <summary>
    /// The field keeps the stopped routine, so the start methods test IsRunning and not just null.
    /// </summary>
    public void ClearLoadCoroutine() => loadCoroutine?.Stop();

    public void ClearUnloadCoroutine() => unloadCoroutine?.Stop();

    public void CleanUpHand()
    {
        foreach (var item in collectedItemList)
            item.Destroy();
        collectedItemList.Clear();
    }

    private static void FindValuableItem()
    {
        UIManager.Instance.uiHighValueItem.SceneObject.SetActive(true);
        GameManager.Instance.Player.PlayerMove.ResetPlayerMove();
        GameManager.Instance.FactoryManager.ActiveFactory!.m_randomHighValueItem?.AllOutputAreaChangeBool(false);
    }

    /// <summary>
    /// Polled by the routines, which therefore notice by themselves when the carrier has left the
    /// zone.
    /// </summary>
    private bool IsIn(CollectingArea area) => area.Collider.Bounds.Intersects(colliderSelf.Collider.Bounds);

    private void StartLoading(CollectingArea? area)
    {
        if (loadCoroutine is { IsRunning: true })
            return;
        if (area is null)
        {
            Log.Error(Messages.AreaMissing);
        }
        else if (area.rootProducer is null)
        {
            Log.Error(Messages.StationMissing);
            Log.Error(Messages.FaultyAreaAt + area.SceneObject.Path);
        }
        else if (area.rootProducer is not NewCounterProducer counter || !Laundry.SweepsMoney)
        {
            // Covers every station other than a counter, and counters too while sweeping is off.
            // With sweeping on, a helper at a counter starts nothing.
            loadCoroutine = StartRoutine(Load(area));
        }
        else if (isPlayer)
        {
            loadCoroutine = StartRoutine(SweepMoney(counter));
        }
    }

    private void StartUnloading(CollectingArea area)
    {
        if (unloadCoroutine is not { IsRunning: true })
            unloadCoroutine = StartRoutine(Unload(area));
    }

    private IEnumerator<Wait> Load(CollectingArea area)
    {
        var station = area.rootProducer;
        // A full hand ends the loop for the player, but a helper idles here until it has room
        // again or is stopped. With room left, either carrier stays only while inside the zone.
        while (IsHandFull ? !isPlayer : IsIn(area))
        {
            // The count is tested before the last entry is read, since indexing from the end of an
            // empty list throws.
            if (IsHandFull || station.nowOutputAreaCount <= 0
                || station.outputAreaItemList[^1].Item() is not { IsCollected: false } item)
            {
                yield return Wait.Frame;
                continue;
            }

            AnnounceTake(item, area);
            Take(item);
            yield return Wait.Seconds(pickTavioData.timeInterval);
        }
    }

    private void AnnounceTake(CollectableItem item, CollectingArea area)
    {
        if (item.CollectableItemType == ECollectableItemType.DirtyCloth)
        {
            if (isPlayer)
                Events.Raise(EEventType.Logic_GetClothDirty);
            // The frame's delay lets listeners run after Take has put the cloth in the hand.
            Laundry.RaiseNextFrame(EEventType.Logic_PickClothDirty);
        }
        else if (item.CollectableItemType == ECollectableItemType.CleanCloth)
        {
            if (isPlayer && area.isHighValueItem)
                FindValuableItem();
            Laundry.RaiseNextFrame(EEventType.Logic_PickClothClean);
        }
    }

    private void Take(CollectableItem item)
    {
        var tf = item.Transform;
        // Added first, so that the count already includes it: the third item makes the count 3 and
        // goes to slot 2.
        collectedItemList.Add(item.SceneObject);
        item.OnCollected();

        // A cloth caught in flight is booked as landed after its removal, so the station's counts come out even.
        tf.KillTweens(complete: true);
        // Restacking may shift the slot and the item in it, so the world position is saved here
        // and restored afterwards, and the flight starts from where the item lay.
        var lying = tf.Position;
        tf.SetParent(swayBoxes.childrenList[ItemsCountInHand - 1].Transform);
        swayBoxes.RearrangeBoxes(0);
        tf.Position = lying;
        pickTavioData.StartDoLocal(tf, randomOffsetData.GetRamdomResult());
        tf.TweenLocalRotate(new Vector3(0, 180, 0), pickTavioData.jumpTime);
        universalAnimator.IsCarrying(true);
        if (!isPlayer)
            return;
        VibrateHelper.SetVibrator(0.1f, true);
        AudioManage.Instance.clothesAudio.PlayOneShot(m_pickUpAudioClip);
    }

    private IEnumerator<Wait> SweepMoney(NewCounterProducer counter)
    {
        while (IsIn(counter.outputArea))
        {
            // Copying comes before the counter's list is cleared. Money that arrives during the
            // pauses stays with the counter until the next round.
            tmpMoneyList.AddRange(counter.m_moneyList);
            if (tmpMoneyList.Count > 0)
                AudioManage.Instance.getMoneyAudio.Play();
            counter.CleanMoneyList();
            for (var i = 0; i < tmpMoneyList.Count; i++)
            {
                StartRoutine(moneyCollector!.MoneyJumpOnPerson_Coroutine(tmpMoneyList[i]));
                if ((i + 1) % MoneyBatch == 0)
                    yield return Wait.Seconds(MoneyBatchPause);
            }

            tmpMoneyList.Clear();
            // Needed even when there was no money, or the loop would spin without giving the frame
            // back.
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Unload(CollectingArea area)
    {
        var station = area.rootProducer;
        // A snapshot of the matching items, delivered from the newest down. Anything picked up
        // later waits for another unloading run.
        var pending = collectedItemList.FindAll(go => go.Item().CollectableItemType == station.InputItemType);
        // The player must stay in the zone, while a helper carries on until its matching items are
        // gone, waiting whenever the station is full.
        while (pending.Count > 0 && (!isPlayer || IsIn(area)))
        {
            if (!station.IsInputAreaFull)
            {
                Put(pending.Pop().Item(), station);
                // The setter wraps the count: with a batch of 3 it goes 1, 2, 0, and the 0
                // triggers the pause. It carries over between runs.
                HasPutDownCount++;
                if (HasPutDownCount == 0)
                    yield return Wait.Seconds(putTavioData.timeInterval);
            }

            yield return Wait.Frame;
        }
    }

    private void Put(CollectableItem item, Producer station)
    {
        var tf = item.Transform;
        var isClean = item.CollectableItemType == ECollectableItemType.CleanCloth;

        // Its flight into the hand, if still under way, aims at a place in the slot that it now leaves.
        tf.KillTweens();
        // The station takes the item at once, although it is still in the air;
        // ExpressionInputCount rises only when the flight completes.
        station.AcceptInput(item.SceneObject, item.ItemTypeId, triggerEvent: true, keepPos: true);
        if (isClean)
            CountCleanDelivery();
        collectedItemList.Remove(item.SceneObject);
        if (isClean)
            Laundry.RaiseNextFrame(EEventType.Logic_PutClothClean);
        else
            Events.Raise(EEventType.Logic_PutClothDirty);

        putTavioData.StartDo(tf, station.GetEndInputPosition(-1)).OnComplete(() => station.ExpressionInputCount++);
        tf.TweenRotate(Vector3.Zero, putTavioData.jumpTime);
        if (isPlayer)
            AudioManage.Instance.clothesAudio.PlayOneShot(m_layDownAudioClip);
        // The item may come from the middle of a mixed stack, so the remaining ones are restacked;
        // an empty hand drops the carrying pose instead.
        if (ItemsCountInHand == 0)
            universalAnimator.IsCarrying(false);
        else
            swayBoxes.RearrangeBoxes(0);
    }

    /// <summary>
    /// Runs for each clean piece, whoever delivers it; only the last event is reserved for the
    /// player.
    /// </summary>
    private void CountCleanDelivery()
    {
        var record = GameSaver.Instance.Record;
        // The flag is cleared here, so the level start is announced once, at the first clean
        // delivery after it was set.
        if (record.levelUpFristSell)
        {
            Events.Raise(EEventType.Firebase_level_start);
            record.levelUpFristSell = false;
        }

        // Counts before comparing, so pieces 1 to 3 pass quietly and the 4th raises the event.
        // Later pieces raise it again until the record says the machine is unlocked.
        if (++record.cleanClothNumber > DeliveriesBeforeFeverBooth && !record.unlockAdWashingMachine)
            Events.Raise(EEventType.Logic_UnlockAdWashingMachine);
        Events.Raise(EEventType.Logic_unlockFactoryExit);
        if (isPlayer)
            Events.Raise(EEventType.Logic_CleaningClothing);
    }
}
