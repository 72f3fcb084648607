/*
 * Listens to game events and sends analytics names for them. Three kinds of milestone pass through
 * it: those sent once, guarded by a saved 0 or 1 flag in ReportOnce; those sent when a saved
 * unlock count reaches certain numbers; and those sent each time their event arrives. All of them
 * end in Report, which skips null names. Nothing is heard until Init has attached the handlers to
 * a record.
 */
namespace Suds.Game.Record;

/// <summary>Turns what happens in play into analytics milestones, and remembers those that are sent only once.</summary>
public sealed class ObjGAEvent : ObjBase
{
    /// <summary>
    /// Sent beside the specific name on each staff upgrade; no flag guards it, so it repeats.
    /// </summary>
    private const string AnyStaffUpgrade = "event_start_level6";
    private const string AnyPlayerUpgrade = "event_start_level7";

    /// <summary>
    /// The four fields named first are flags: 0 means not sent yet, and ReportOnce sets 1. Being
    /// public, they belong to the saved form, which is what keeps a milestone from being sent again
    /// after a load.
    /// </summary>
    public int firstGetClothDirty;
    public int firstGetClothClean;
    public int firstGetMoney;
    public int firstUnlockWashing;
    public int unlockWashingAmount;
    public int unlockCounterAmount;
    public int unlockNewCounterAmount;

    public ObjGAEvent() { }

    /// <param name="firstStart">The tutorial will be played again, and its unlocks counted again.</param>
    public ObjGAEvent(ObjGAEvent read, bool firstStart)
    {
        firstGetClothDirty = read.firstGetClothDirty;
        firstGetClothClean = read.firstGetClothClean;
        firstGetMoney = read.firstGetMoney;
        firstUnlockWashing = read.firstUnlockWashing;
        // The flags above are kept, but the counts stay at 0, so a replayed tutorial can send
        // unlock_2_wash again while event_start_level4 stays sent.
        if (firstStart)
            return;
        unlockWashingAmount = read.unlockWashingAmount;
        unlockCounterAmount = read.unlockCounterAmount;
        unlockNewCounterAmount = read.unlockNewCounterAmount;
    }

    public void Init() => Events();

    public void Events()
    {
        Core.Events.Listen(EEventType.Logic_PickClothDirty, GetClothDirty);
        Core.Events.Listen(EEventType.Logic_PickClothClean, GetClothClean);
        Core.Events.Listen(EEventType.Logic_PlayerTotalCoinChanged, GetMoney);
        Core.Events.Listen(EEventType.Logic_WashingUnlock, UnlockWahsing);
        Core.Events.Listen(EEventType.Logic_CounterUnlock, UnlockCounter);
        Core.Events.Listen(EEventType.Logic_NewCounterUnlock, UnlockNewCounter);
        Core.Events.Listen(EEventType.Logic_OfficeUnlockWithMoney, UnlockOffice);
        // ObjBlock records listen to this same event to mark themselves bought; here it only leads
        // to milestones and the guide's follow-up.
        Core.Events.Listen(EEventType.Logic_BlockUnlock, UnlockBlock);
        Core.Events.Listen(EEventType.Logic_StaffCapacityUp, StaffCapacityUp);
        Core.Events.Listen(EEventType.Logic_StaffCountUp, StaffCountUp);
        Core.Events.Listen(EEventType.Logic_StaffSpeedUp, StaffSpeedUp);
        Core.Events.Listen(EEventType.Logic_CharCapacityUp, CharCapacityUp);
        Core.Events.Listen(EEventType.Logic_CharLaundrySpeedUp, LaundrySpeedUp);
        Core.Events.Listen(EEventType.Logic_CharSpeedUp, CharSpeedUp);
        Core.Events.Listen(EEventType.Logic_GotoCity, GotoCity);
    }

    public bool GetClothDirty(IEvent picked)
    {
        // The handler detaches on the pick that sent the milestone. In later runs the saved flag
        // does the guarding, since Events attaches the handler again.
        if (ReportOnce(ref firstGetClothDirty, "event_start_level1"))
            Core.Events.Detach(EEventType.Logic_PickClothDirty, GetClothDirty);
        return true;
    }

    public bool GetClothClean(IEvent picked)
    {
        if (ReportOnce(ref firstGetClothClean, "event_start_level2"))
            Core.Events.Detach(EEventType.Logic_PickClothClean, GetClothClean);
        return true;
    }

    /// <summary>
    /// The tutorial check comes first, so coins gained during it neither send the milestone nor use
    /// up the flag; the first gain afterwards does. The result is true only for the call that
    /// sends.
    /// </summary>
    public bool GetMoney(IEvent gained) =>
        !GameSaver.Instance.Record.firstStart && ReportOnce(ref firstGetMoney, "event_start_level3");

    public bool UnlockWahsing(IEvent unlocked)
    {
        // The result is ignored because the count below must go up whether or not this was the
        // first unlock.
        ReportOnce(ref firstUnlockWashing, "event_start_level4");
        // The increment runs on each unlock, before the test. The third unlock turns 2 into 3 and
        // sends unlock_3_wash; the fifth is counted but sends nothing and returns false.
        return ++unlockWashingAmount is 2 or 3 or 4 or 6 or 8 or 10 && Report($"unlock_{unlockWashingAmount}_wash");
    }

    /// <summary>
    /// The first counter only raises the count; the second, third and fourth are reported under
    /// their number.
    /// </summary>
    public bool UnlockCounter(IEvent unlocked) =>
        ++unlockCounterAmount is 2 or 3 or 4 && Report($"unlock_{unlockCounterAmount}_fuwu");

    public bool UnlockNewCounter(IEvent unlocked) =>
        ++unlockNewCounterAmount is 2 or 3 && Report($"unlock_{unlockNewCounterAmount}_clean");

    /// <summary>
    /// Neither flag nor count is involved, so the name goes out each time the event arrives.
    /// </summary>
    public bool UnlockOffice(IEvent unlocked) => Report("unlock_ceo");

    /// <summary>Besides its milestone, the second row brings the ad helper and dismisses the guide arrow.</summary>
    public bool UnlockBlock(IEvent unlocked)
    {
        var id = unlocked.Int1();
        if (id == GameConsts.First_SecondArea_Unlock_Id)
        {
            // The booth's reveal saves, so the guide's entry must be gone by then.
            GameSaver.Instance.Record.waitList.Remove(ArrowTargetType.UnlockArea);
            Core.Events.Raise(EEventType.Logic_UnlockAdHelper);
        }

        // One unlock can send two names, one for the block and one for the factory in its table
        // row. An id without a row yields null all the way through FactoryMilestone, and Report
        // skips it.
        return Report(BlockMilestone(id), FactoryMilestone(DICT_BLOCKS.Para.GetValueOrDefault(id)?.ENTITY_ID));
    }

    public bool StaffCapacityUp(IEvent upgraded) => Report("update_staff_capacity", AnyStaffUpgrade);

    public bool StaffCountUp(IEvent upgraded) => Report("update_staff_count", AnyStaffUpgrade);

    public bool StaffSpeedUp(IEvent upgraded) => Report("update_staff_speed", AnyStaffUpgrade);

    public bool CharCapacityUp(IEvent upgraded) => Report("update_user_capacity", AnyPlayerUpgrade);

    public bool LaundrySpeedUp(IEvent upgraded) => Report("update_user_wash", AnyPlayerUpgrade);

    public bool CharSpeedUp(IEvent upgraded) => Report("update_user_speed", AnyPlayerUpgrade);

    public bool GotoCity(IEvent left) => Report("goto_city");

    /// <summary>Sends each name that is not null. Always true, so that a listener can end with it.</summary>
    internal static bool Report(params ReadOnlySpan<string?> milestones)
    {
        foreach (var milestone in milestones)
        {
            if (milestone is not null)
                AnalyticsSDKManager.Instance.CustomEvent(milestone, null);
        }

        return true;
    }

    /// <summary>Whether this was the first time.</summary>
    private static bool ReportOnce(ref int wasSent, string milestone)
    {
        // Any value but 0 counts as sent, so the call ends before anything is reported or saved.
        if (wasSent != 0)
            return false;
        Report(milestone);
        // The flag must be set before the save. In the other order the file would still hold 0,
        // and a game loaded from it would send the milestone a second time.
        wasSent = 1;
        GameSaver.Instance.Save();
        return true;
    }

    /// <summary>
    /// Null stands for a block without a milestone of its own, which Report passes over.
    /// </summary>
    private static string? BlockMilestone(int blockId) => blockId switch
    {
        GameConsts.Scene_Unlock_Id => "event_start_level11",
        GameConsts.Down_Unlock_Id => "event_start_level9",
        GameConsts.First_SecondArea_Unlock_Id => "unlock_2_row",
        GameConsts.First_ThirdArea_Unlock_Id => "unlock_3_row",
        GameConsts.First_FourthArea_Unlock_Id => "unlock_4_row",
        GameConsts.Left_Unlock_Id => "unlock_left",
        _ => null,
    };

    /// <summary>
    /// Takes a nullable id so that a block missing from the table falls to the default case like
    /// any unlisted factory.
    /// </summary>
    private static string? FactoryMilestone(int? factoryId) => factoryId switch
    {
        GameConsts.Factory_Second => "unlock_secondshop",
        GameConsts.Factory_Third => "unlock_thirdshop",
        GameConsts.Factory_Fourth => "unlock_forthshop",
        _ => null,
    };
}
