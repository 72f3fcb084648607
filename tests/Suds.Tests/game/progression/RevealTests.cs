/*
 * Covers the parts of the floor that open on a condition: the second row by coins, the exit by
 * deliveries, and the head office by paying a gate or by level. Each test brings the record close
 * to the condition, crosses it, waits for the camera with AwaitFreedom and then checks what is
 * active; several restart the game to see that the result was kept.
 */
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Progression;

public class RevealTests
{
    private const int SecondRow = GameConsts.First_SecondArea_Unlock_Id;
    private const int Gate = GameConsts.Down_Unlock_Id;

    [Fact]
    public void The_second_row_is_announced_when_it_can_be_paid_and_pointed_at_until_it_is()
    {
        // Clears the flag after AfterReveals, so that the second row still has its announcement to
        // come.
        using var game = TestGame.From(record => record.AfterTutorial().AfterReveals().showArea2Logo = false);
        game.Coins = DICT_BLOCKS.Para[SecondRow].UNLOCK_PRICE - 1;
        Assert.False(game.Area(SecondRow).IsRunning);

        game.Coins++;
        game.AwaitFreedom();
        game.CrashAndRestart();
        // One more coin after the restart would add a second entry to waitList if the first
        // announcement had not been kept.
        game.Coins++;

        Assert.Equal([ArrowTargetType.UnlockArea], game.Record.waitList);
        game.Buy(SecondRow);
        game.CrashAndRestart();
        Assert.Empty(game.Record.waitList);
        Assert.False(game.Area(SecondRow).IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_exit_opens_with_its_last_delivery_and_never_counts_below_zero(bool isCameraBusy)
    {
        using var game = TestGame.AfterTutorial();
        var exit = game.The<Unlock_FactoryEcit>();
        Deliver(exit.m_unlockCondition - 1);
        Assert.Equal(("1", false), (exit.m_conditionText.Value, exit.m_factoryEcit.IsActive));

        if (isCameraBusy)
            GameManager.Instance.CameraManager.SwitchCameraToUpgrader(null, null);
        // Four more than the one still missing, so a plain subtraction would show -4 where "0" is
        // expected.
        Deliver(5);
        game.AwaitFreedom();
        Assert.True(exit.m_factoryEcit.IsActive);

        game.QuitAndRestart();
        exit = game.The<Unlock_FactoryEcit>();
        Assert.Equal(("0", true), (exit.m_conditionText.Value, exit.m_factoryEcit.IsActive));

        // The event carries no number, so the count in the record has to be raised first.
        void Deliver(int pieces)
        {
            game.Record.cleanClothNumber += pieces;
            Events.Raise(EEventType.Logic_unlockFactoryExit);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Paying_the_gate_opens_the_head_office_and_brings_the_city_button_and_the_last_star(
        bool crashedBetweenTheSaves)
    {
        using var game = TestGame.From(record =>
        {
            // Starts from a finished laundry and takes back what the gate brings: the office and
            // one point of progress. In the crash case the gate's block stays unlocked, as if it
            // had been saved and the office had not; loading must then complete the opening
            // without a payment.
            var laundry = record.FullyBought(1).WithCoins(100_000).Laundry(1);
            (laundry.office.officeState, laundry.hr.staffCountLv) = (OfficeState.Lock, laundry.hr.hrID + 1);
            record.UnlockProgress.factoryUnlockProgress[0]--;
            if (!crashedBetweenTheSaves)
                laundry.GetBlock(Gate)!.blockState = BlockState.Lock;
        });

        if (!crashedBetweenTheSaves)
        {
            Assert.False(game.The<UIPortal>().IsShow());
            game.Buy(Gate);
        }

        game.Run(5);
        game.AwaitFreedom();

        Assert.True(Find.First<UnlockOffice>()!.m_unlockObj.IsActive && game.The<UIPortal>().IsShow());
        // One point was missing, so the last star alone falls due here, and it is worth 3.
        Assert.Equal(3, game.Diamonds);
    }

    [Fact]
    public void A_gate_with_a_level_opens_at_that_level()
    {
        using var game = Playing.Quiet(level: 5);
        DICT_OFFICE.Para[game.Laundry.ThisObjFac.office.officeID].PLAYER_LEVEL = 6;
        // Loads the scene anew so that its gate is set up with the changed level.
        PortalManager.Instance.ChangeToFacScene();
        game.AwaitScenes();
        var gate = Find.First<UnlockOffice>()!;
        Assert.False(gate.m_unlockObj.IsActive);

        game.ReachLevel(6);
        game.AwaitFreedom();

        Assert.True(gate.m_unlockObj.IsActive && !gate.lockObj.IsActive);
    }
}
