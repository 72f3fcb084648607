/*
 * Follows the playing state and wires its test buttons once, at start. The win and lose buttons
 * change the game state, and the coin and experience buttons edit the bag of the current record.
 * The upgrade buttons only raise an event with a fixed office id and leave the work to whoever
 * listens.
 */
namespace Suds.Game.UI;

/// <summary>The panel of the playing state, with test buttons that act on the record directly and cost nothing.</summary>
public sealed class UIGamePlaying : UIBasePanel
{
    /// <summary>
    /// The ids sent with the upgrade events: FirstCeo with the Char events, FirstHr with the Staff
    /// events, FirstMarketing with the Customer events.
    /// </summary>
    private const int FirstCeo = 3301100;
    private const int FirstHr = 3302100;
    private const int FirstMarketing = 3303100;

    public Button m_winBtn = null!;
    public Button m_loseBtn = null!;
    public Button m_addCoinBtn = null!;
    public Button m_reduceCoinBtn = null!;
    public Button m_addExpBtn = null!;
    public Button m_charCapacityBtn = null!;
    public Button m_charSpeedBtn = null!;
    public Button m_charBonusBtn = null!;
    public Button m_staffCapacityBtn = null!;
    public Button m_staffSpeedBtn = null!;
    public Button m_staffCountBtn = null!;
    public Button m_machineASpeedBtn = null!;
    public Button m_machineBSpeedBtn = null!;

    /// <summary>Has no effect.</summary>
    public Button m_machineCSpeedBtn = null!;

    /// <summary>
    /// Looked up anew at each click, so the buttons act on the bag of whichever record is current
    /// then.
    /// </summary>
    private static ObjBag Bag => GameSaver.Instance.Record.bag;

    public void Win() => GameController.Instance.ChangeState(EGameState.GameWin);

    public void Lose() => GameController.Instance.ChangeState(EGameState.GameLose);

    protected override void OnStart()
    {
        FollowState(EEventType.Game_Playing);
        m_winBtn.OnClick.Add(Win);
        m_loseBtn.OnClick.Add(Lose);
        // The item must already be in the bag, because the result of GetItem is used without a
        // null check.
        m_addCoinBtn.OnClick.Add(() => Bag.GetItem(GameConsts.Item_Coin)!.Add(2000));
        m_reduceCoinBtn.OnClick.Add(() => Bag.GetItem(GameConsts.Item_Coin)!.Reduce(500));
        m_addExpBtn.OnClick.Add(() => Bag.GetItem(GameConsts.Item_Exp)!.Add(140));

        RaiseOnClick(m_charCapacityBtn, EEventType.Logic_CharCapacityUp, FirstCeo);
        m_charCapacityBtn.OnClick.Add(LogCapacity);
        RaiseOnClick(m_charSpeedBtn, EEventType.Logic_CharSpeedUp, FirstCeo);
        RaiseOnClick(m_charBonusBtn, EEventType.Logic_CharLaundrySpeedUp, FirstCeo);
        RaiseOnClick(m_staffCapacityBtn, EEventType.Logic_StaffCapacityUp, FirstHr);
        RaiseOnClick(m_staffSpeedBtn, EEventType.Logic_StaffSpeedUp, FirstHr);
        RaiseOnClick(m_staffCountBtn, EEventType.Logic_StaffCountUp, FirstHr);
        // Despite their names, the machine buttons raise customer events: speed for A, capacity
        // for B.
        m_machineASpeedBtn.OnClick.Add(() => Log.Info(Messages.MachineAClicked));
        RaiseOnClick(m_machineASpeedBtn, EEventType.Logic_CustomerSpeedUp, FirstMarketing);
        RaiseOnClick(m_machineBSpeedBtn, EEventType.Logic_CustomerCapacityUp, FirstMarketing);
    }

    private static void RaiseOnClick(Button button, EEventType key, int officeId) =>
        button.OnClick.Add(() => Events.Raise(key, officeId));

    private static void LogCapacity()
    {
        // The active factory is looked up at the click and must exist in the world.
        var world = GameSaver.Instance.Record.factoryWorld;
        Debugger.LogDebug(Messages.CapacityIsMax, world.GetFactory(world.curActiveFactoryID)!.ceo.IsCapacityLvMax());
    }
}
