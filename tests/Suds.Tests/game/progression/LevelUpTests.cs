/*
 * Follows a gain in level from the panel that announces it to what it opens: offices with a free
 * upgrade, the dress booth, side extensions and the bonus with its video. Tests usually start just
 * below the level in question, call ReachLevel, close the panel with CollectLevelBonus and let
 * AwaitFreedom pass before they look at the floor. An upgrade or visit still owed to the player
 * stands in Record.waitList, so an empty list is the sign that it was used. The last test reads
 * career totals off the character sheet.
 */
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.UI;
using Suds.Platform.Ads;
using Suds.Tools.Play;
using View = Suds.Game.Flow.CameraManager.ECMType;

namespace Suds.Tests.Game.Progression;

public class LevelUpTests
{
    [Theory]
    [InlineData(GameConsts.CEO_Unlock_Lv, typeof(CEO), 1)]
    [InlineData(GameConsts.HR_Unlock_Lv, typeof(HR), 3)]
    [InlineData(GameConsts.Marking_Unlock_Lv, typeof(Marketing), 6)]
    public void An_office_level_shows_its_office_and_leads_to_one_free_upgrade(int level, Type kind, int freeChain)
    {
        using var game = Playing.Quiet(level - 1);
        var office = Find.All<Office>(includeInactive: true).First(kind.IsInstanceOfType);
        var guide = game.The<NewBieArrow>();
        // The row is taken before the upgrade, so that its NEXT_ID can be compared with the row in
        // force after the restart.
        var before = game.Laundry.ThisObjFac.Upgrades()[freeChain];

        game.ReachLevel(level);
        game.CollectLevelBonus();
        // Collecting the bonus does not switch the office on at once; that happens by the time
        // AwaitFreedom returns.
        Assert.False(office.IsRunning);
        game.AwaitFreedom();

        var (way, arrow) = (office.showUIZone.Transform.Position - game.Player.Transform.Position, guide.arrowTransform!);
        Assert.True(office.IsRunning && arrow.SceneObject.IsActive);
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.95
        // allows the arrow to be about 18 degrees off. The upper bound lies just over 1 because
        // rounding can carry the product past it.
        Assert.InRange(Vector3.Dot(way.Normalized(), Vector3.Transform(Vector3.UnitY, arrow.Rotation)), 0.95f, 1.01f);

        game.Player.MoveTo(office.showUIZone.Transform.Position);
        game.Run(0.5f);
        game.Click(Find.First<UISkillUpgrade>()!.m_firstUpgradeButton);
        game.AwaitFreedom();
        // A crash leaves no chance to save on the way out, so the upgrade and the emptied waitList
        // must have been written before it.
        game.CrashAndRestart();

        Assert.Equal(before.NEXT_ID, game.Laundry.ThisObjFac.Upgrades()[freeChain].ID);
        Assert.Equal(0, game.Coins);
        Assert.Empty(game.Record.waitList);
    }

    [Theory]
    [InlineData(GameConsts.CEO_Unlock_Lv)]
    [InlineData(GameConsts.HR_Unlock_Lv)]
    [InlineData(GameConsts.Marking_Unlock_Lv)]
    [InlineData(GameConsts.Shop_Unlock_Lv)]
    public void A_level_that_opens_an_office_announces_it_offers_no_video_and_pays_nothing(int level)
    {
        using var game = Playing.Quiet(level - 1);
        var panel = game.The<UIPlayerLevelup>();

        game.ReachLevel(level);
        game.RunUntil(panel.IsShow);

        Assert.Equal(
            (true, false, false, false),
            (panel.m_officeText.Enabled, panel.m_bonusText.Enabled, panel.m_moneyImg.Enabled,
                panel.m_adButton.SceneObject.IsActive));
        game.CollectLevelBonus();
        game.AwaitFreedom();
        // Gives a payout time to arrive, so that the zeros below mean that none came.
        game.Run(3);
        Assert.Equal((level, 0, 0L), (game.Record.lvl, game.Coins, game.Record.totalCoin));
    }

    [Theory]
    [InlineData("the camera is free")]
    [InlineData("the camera is busy")]
    [InlineData("the game crashes with the panel open")]
    public void A_gain_of_several_levels_opens_all_their_offices_when(string circumstance)
    {
        using var game = Playing.Quiet();
        // One jump from the starting level to the shop level passes the unlock levels of the other
        // offices, which must not be skipped.
        game.ReachLevel(GameConsts.Shop_Unlock_Lv);

        // Occupies the camera beforehand, so that the reveals have to cope with a view that is
        // already taken.
        if (circumstance == "the camera is busy")
            GameManager.Instance.CameraManager.SwitchCameraToUpgrader(null, null);
        if (circumstance == "the game crashes with the panel open")
            game.CrashAndRestart();
        else
            game.CollectLevelBonus();
        game.AwaitFreedom();

        // Four stands for CEO, HR, marketing and shop. Upgraders that are still switched off are
        // not found, because includeInactive is not asked for.
        Assert.Equal(4, Find.All<Upgrader>().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_that_is_left_open_still_leads_to_its_offices_free_upgrade(bool quits)
    {
        using var game = Playing.Quiet();
        game.ReachLevel(GameConsts.CEO_Unlock_Lv);
        game.RunUntil(game.The<UIPlayerLevelup>().IsShow);

        // Either way the level's panel is left without collecting its bonus, so the free upgrade
        // has to be remembered across the reload.
        if (quits)
            game.QuitAndRestart();
        else
            PortalManager.Instance.ChangeToFacScene();
        game.AwaitScenes();
        game.Player.MoveTo(game.Laundry.GetCEO().showUIZone.Transform.Position);
        game.Run(0.5f);
        game.Click(Find.First<UISkillUpgrade>()!.m_firstUpgradeButton);

        Assert.Empty(game.Record.waitList);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_multiplies_the_bonus_only_if_it_is_watched_to_its_end(bool isWatched)
    {
        using var game = Playing.Quiet(level: 5);
        var panel = game.The<UIPlayerLevelup>();
        game.ReachLevel(6);

        game.Click(panel.m_adButton);
        // Waiting just past RewardedSeconds earns the reward; closing after 1 second does not.
        game.Run(isWatched ? LocalAdService.RewardedSeconds + 0.1f : 1);
        ServiceRegistry.Get<LocalAdService>().Showing!.Close();
        // After an early close the plain bonus still has to be collected by hand; after a full
        // view the multiplied one must arrive without that.
        if (!isWatched)
            game.CollectLevelBonus();
        game.Run(3);

        Assert.Equal(DICT_PLAYER.Para[6].TITLE_BONUS * (isWatched ? panel.m_adBonus : 1), game.Coins);
    }

    [Theory]
    [InlineData(EUnlockType.Left, GameConsts.Left_Unlock_Id, GameConsts.Left_Unlock_Lv, View.Left)]
    [InlineData(EUnlockType.Right, GameConsts.Right_Unlock_Id, GameConsts.Right_Unlock_Lv, View.Right)]
    public void An_extension_opens_in_its_own_view_at_its_level_and_is_open_from_then_on(
        EUnlockType side, int id, int level, View view)
    {
        using var game = Playing.Quiet(level: 5);
        // Gives the table a row for the level left and one for the level reached, so that the
        // level-up below finds both.
        foreach (var added in new[] { level - 1, level })
            DICT_PLAYER.Para[added] = new PLAYER_DATA { ID = added, TITLE = "Legend", EXP = added * 1000 };
        var wing = Extension();
        View? seenFrom = null;
        // Records the camera view at the moment of opening, since the camera may have moved back
        // by the time the test looks.
        wing.unlockEvent = () => seenFrom = GameManager.Instance.CameraManager.m_nowCMType;
        Assert.False(wing.forUnlockObj!.IsActive);

        // The event carries the old and the new level itself; the record is set by hand as well,
        // because the second Extension below has no event to go by.
        Events.Raise(EEventType.Logic_PlayerLevelup, level - 1, level);
        game.Record.lvl = level;
        game.CollectLevelBonus();
        game.AwaitFreedom();

        Assert.Equal((true, view), (wing.forUnlockObj.IsActive, seenFrom));
        // A pad built after the level was reached must open as it starts, with no new level-up.
        Assert.True(Extension().forUnlockObj!.IsActive);

        // Builds a pad outside the laundry's own scene content, with its fields set before it is
        // added, and steps once so that it can start.
        UnlockArea Extension()
        {
            var area = new SceneObject("Pad")
                .Add(new UnlockArea { id = id, m_unlockType = side, forUnlockObj = new SceneObject("Wing") });
            game.Step();
            return area;
        }
    }

    [Fact]
    public void The_dress_booth_shows_the_shop_while_the_player_stands_in_it()
    {
        using var game = Playing.Quiet(GameConsts.Shop_Unlock_Lv - 1);
        var booth = game.Laundry.GetShop();
        game.ReachLevel(GameConsts.Shop_Unlock_Lv);
        game.ClosePopups();
        Assert.True(booth.m_arrow.IsActive);

        game.Player.MoveTo(booth.showUIZone.Transform.Position);
        game.Run(0.5f);
        // Entering the zone does three things together: it shows the shop, puts out the arrow and
        // strikes the visit off waitList.
        Assert.Equal((true, false), (Shop.uiShop!.panel_Content.IsActive, booth.m_arrow.IsActive));
        Assert.Empty(game.Record.waitList);

        game.Player.MoveTo(game.Laundry.BirthPosition);
        game.Run(0.5f);
        Assert.False(Shop.uiShop.panel_Content.IsActive);
    }

    [Fact]
    public void The_character_sheet_sums_up_the_career()
    {
        using var game = TestGame.From(record =>
        {
            record.AfterTutorial().AfterReveals().AtLevel(DICT_PLAYER.Para.Count).totalCoin = 123456;
            (record.Laundry(1).salesVolume, record.Laundry(2).salesVolume) = (30, 12);
            // Raises the staff of the second laundry alone, by 2, so the sheet must look beyond
            // the first. Sales add up likewise: 30 + 12 = 42.
            record.Laundry(2).hr.staffCountLv += 2;
        });

        game.Click(game.The<UIChar>().m_showBtn);

        var sheet = game.The<UIOnChar>();
        // The level was set to the number of rows in the table, the top one, so "/MAX" stands
        // where the next level's experience would.
        Assert.Equal(
            ["/MAX", "123456", "2", "1", "42"],
            new[] { sheet.m_nextExpText, sheet.m_incomeText, sheet.m_staffCntText, sheet.m_ownText, sheet.m_soldText }
                .Select(text => text.Value));
    }
}
