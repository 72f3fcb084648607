/*
 * Runs a staff member as a chain of coroutines. PollingControl starts PollingOutput for an empty
 * hand and PollingInput for a loaded one; each waits for a target, then starts GotoOutputTarger or
 * GotoInputTarger, which walks there, ends the job and calls PollingControl again. The steps share
 * targetProducer, the load and destination types and the two isOn flags, while the occupied marks
 * on a station keep other helpers from choosing it. The collector and agent must be set, as Init
 * does, before OnStart begins polling.
 */
namespace Suds.Game.Floor;

/// <summary>
/// A member of staff, who carries dirty clothes to the washers and clean ones to the pick-up counters. It chooses,
/// reserves and walks; its hand loads and unloads by itself.
/// </summary>
public sealed partial class Helper : Component
{
    private const float SourceCheckSeconds = 1;
    private const float DestinationCheckSeconds = 0.5f;

    /// <summary>Takes no new job: it is the office's template, or it is retiring.</summary>
    public bool isOriginHelper;
    /// <summary>
    /// Supplies the station lists, so it must be set before polling starts.
    /// </summary>
    public HR m_dependHR = null!;
    public Producer? targetProducer;
    public ECollectableItemType nowHandleType;
    /// <summary>
    /// _NULL means undecided: PollingInput then derives the destination from nowHandleType.
    /// </summary>
    public EProducerType targetUnloadProdecerType;

    /// <summary>On the way to the target's output zone, or in it.</summary>
    public bool isOnLoading;

    /// <summary>On the way to the target's input zone, or in it.</summary>
    public bool isOnUnloading;
    public Collector collector = null!;
    public NavAgent agent = null!;

    public Producer? TargetProducer => targetProducer;

    public bool IsOnLoading => isOnLoading;

    public bool IsOnUnloading => isOnUnloading;

    public Collector Collector => collector;

    public IReadOnlyList<CounterProducer> CountersList => m_dependHR.GetCounterProducersListFunc();

    public IReadOnlyList<WashingMachine> WashingMachinesList => m_dependHR.GetWashingMachinesListFunc();

    public IReadOnlyList<WashingMachineWall> WashingMachineWallsList => m_dependHR.GetWashingMachineWallsListFunc();

    public IReadOnlyList<NewCounterProducer> NewCountersList => m_dependHR.GetNewCounterProducersListFunc();

    public bool IsHandFull => collector.IsHandFull;

    public bool IsHandEmpty => collector.ItemsCountInHand == 0;

    public UniversalAnimator UniversalAnimator => collector.UniversalAnimator;

    public float MoveSpeed { get => agent.Speed; set => agent.Speed = value; }

    public void Init()
    {
        collector = SceneObject.Require<Collector>();
        agent = SceneObject.Require<NavAgent>();
        collector.Init();
    }

    /// <summary>Whether that side of that station is where the helper means to use its hand.</summary>
    public bool IsHeadingFor(Producer? station, bool isOutput) =>
        station == targetProducer && (isOutput ? isOnLoading : isOnUnloading);

    /// <summary>Starts the next job.</summary>
    public void PollingControl()
    {
        // One item in the hand is enough to choose delivery, so a partial load is taken away
        // before more is fetched.
        if (!isOriginHelper)
            StartRoutine(IsHandEmpty ? PollingOutput() : PollingInput());
    }

    public bool AskProducerOutput(Producer producer) => !producer.hasOutputBeenOccupied;

    public bool AskProducerInput(Producer producer) => !producer.hasInputBeenOccupied;

    /// <summary>
    /// The wall machines are asked only if no free, active machine in the first list has two pieces
    /// ready; for them one piece is enough.
    /// </summary>
    public bool AskWashingMachineOutput() => ReserveSource(
        Fullest(WashingMachinesList, atLeast: 2) ?? Fullest(WashingMachineWallsList, atLeast: 1),
        ECollectableItemType.CleanCloth,
        EProducerType.NewCounter);

    public bool AskCounterOutput() =>
        ReserveSource(Fullest(CountersList, atLeast: 1), ECollectableItemType.DirtyCloth, EProducerType.Washing);

    public bool AskWashingMachineInput()
    {
        // Emptiest does not test for a full pile, so a full machine can be reserved if no other
        // has fewer items.
        targetProducer = Emptiest(WashingMachinesList) ?? Emptiest(WashingMachineWallsList);
        targetProducer?.hasInputBeenOccupied = true;
        return targetProducer is not null;
    }

    /// <summary>Reserves nothing, since several helpers may deliver to one pick-up counter.</summary>
    public bool AskNewCounterInput() => (targetProducer = Emptiest(NewCountersList)) is not null;

    /// <summary>Asks the washers and the drop-off counters on alternate frames.</summary>
    public IEnumerator<Wait> PollingOutput()
    {
        // The washers are asked before the first wait, so clean clothes that are ready win over
        // dirty ones. A target that is already set skips the search.
        while (targetProducer is null && !AskWashingMachineOutput())
        {
            yield return Wait.Frame;
            if (AskCounterOutput())
                break;
            yield return Wait.Frame;
        }

        JudgeOutputTarger();
    }

    public IEnumerator<Wait> PollingInput()
    {
        // After a pick-up the type is already known from ReserveSource. It is _NULL when a
        // delivery ended with items left over, and the destination is then worked out from the
        // load.
        if (targetUnloadProdecerType == EProducerType._NULL)
        {
            targetProducer = null;
            if (nowHandleType == ECollectableItemType.CleanCloth)
                targetUnloadProdecerType = EProducerType.NewCounter;
            else if (nowHandleType == ECollectableItemType.DirtyCloth)
                targetUnloadProdecerType = EProducerType.Washing;
            else
                Log.Error(Messages.UnknownLoad);
        }

        while (targetProducer is null)
        {
            if (targetUnloadProdecerType == EProducerType.Washing)
                AskWashingMachineInput();
            else if (targetUnloadProdecerType == EProducerType.NewCounter)
                AskNewCounterInput();
            yield return Wait.Frame;
        }

        JudgeInputTarger();
    }

    public void JudgeOutputTarger()
    {
        if (targetProducer is null)
            Log.Error(SceneObject.Name + Messages.LostOutputTarget);
        else
            StartRoutine(GotoOutputTarger());
    }

    public void JudgeInputTarger()
    {
        if (targetProducer is null)
            Log.Error(SceneObject.Name + Messages.LostInputTarget);
        else
            StartRoutine(GotoInputTarger());
    }

    public IEnumerator<Wait> GotoOutputTarger()
    {
        var source = targetProducer!;
        // Set before the hand is asked to load, because IsHeadingFor denies the output side
        // without it.
        isOnLoading = true;
        // Stays while the hand has room and the source has goods. A CounterProducer with a
        // positive count also keeps the helper waiting while its list is still empty.
        while (!IsHandFull && (source.outputAreaItemList.Count > 0 || source is CounterProducer { nowOutputAreaCount: > 0 }))
        {
            if (source.outputAreaItemList.Count > 0)
            {
                agent.SetDestination(source.OutputAreaPosition);
                UniversalAnimator.SetWalkSpeed(1);
                collector.CheckLoadArea_AI(source, this);
            }

            yield return Wait.Seconds(SourceCheckSeconds);
        }

        // Must come before PollingControl: with the old target still set, PollingInput would skip
        // its search and deliver to the source.
        EndPickUp();
        PollingControl();
    }

    public IEnumerator<Wait> GotoInputTarger()
    {
        var destination = targetProducer!;
        isOnUnloading = true;
        collector.CheckUnloadArea_AI(destination, this);
        agent.SetDestination(destination.InputAreaPosition);
        // Reaching a full pile ends the visit even with items in hand; PollingControl then starts
        // PollingInput, which looks for a destination afresh.
        while (!IsHandEmpty && !(agent.HasArrived() && destination.IsInputAreaFull))
        {
            yield return Wait.Seconds(DestinationCheckSeconds);
            collector.CheckUnloadArea_AI(destination, this);
        }

        EndDelivery();
        PollingControl();
    }

    protected override void OnStart() => PollingControl();

    protected override void OnUpdate()
    {
        // The limit applies to the squared speed, so 1e-10 means the helper counts as standing
        // below a speed of 0.00001.
        if (!ADIronSource.IsGamePaused && collector is not null)
            UniversalAnimator.SetWalkSpeed(agent.Velocity.LengthSquared() < 1e-10f ? 0 : 1);
    }

    // Idle helpers ask every frame, so these two index their lists: an enumerator would be garbage.
    private Producer? Fullest(IReadOnlyList<Producer> stations, int atLeast)
    {
        Producer? best = null;
        for (var i = 0; i < stations.Count; i++)
        {
            var station = stations[i];
            // Each pick raises the bar to one above its own count. With atLeast 2 and counts 3, 5,
            // 5, the first is picked, then the second, and the third fails against 6, so the
            // earliest of equals wins.
            if (station.SceneObject.IsActive && AskProducerOutput(station) && station.nowOutputAreaCount >= atLeast)
                (best, atLeast) = (station, station.nowOutputAreaCount + 1);
        }

        return best;
    }

    private Producer? Emptiest(IReadOnlyList<Producer> stations)
    {
        Producer? best = null;
        for (var i = 0; i < stations.Count; i++)
        {
            var station = stations[i];
            // The strict comparison keeps the earliest station among equals.
            if (station.SceneObject.IsActive && AskProducerInput(station)
                && (best is null || station.nowInputAreaCount < best.nowInputAreaCount))
                best = station;
        }

        return best;
    }

    private bool ReserveSource(Producer? source, ECollectableItemType load, EProducerType destination)
    {
        if (source is null)
            return false;
        // No yield lies between choosing the source and marking it, so another helper's routine
        // cannot choose it in between. The load's destination is fixed here too, for use once the
        // hand is filled.
        source.hasOutputBeenOccupied = true;
        (targetProducer, nowHandleType, targetUnloadProdecerType) = (source, load, destination);
        return true;
    }

    private void EndPickUp()
    {
        collector.ClearLoadCoroutine();
        // The mark is lifted through targetProducer, so this must precede clearing that field, or
        // the station would stay reserved and Fullest would pass over it.
        targetProducer?.hasOutputBeenOccupied = false;
        (isOnLoading, targetProducer) = (false, null);
    }

    private void EndDelivery()
    {
        collector.ClearUnloadCoroutine();
        // Lifted before the target is forgotten, as in EndPickUp. nowHandleType is kept, because
        // PollingInput needs it to place any items left in the hand.
        targetProducer?.hasInputBeenOccupied = false;
        (isOnUnloading, targetProducer, targetUnloadProdecerType) = (false, null, EProducerType._NULL);
    }
}
