/*
 * Checks camera cuts, which hold the player, travel to a subject, run a callback and return. The
 * tests start cuts through the CameraManager and wait until the player may move again, since a cut
 * that never finishes would leave the player frozen. They also cover missing cameras, overlapping
 * cuts and a cut that begins as the player leaves an office.
 */
using Suds.Game.Flow;
using View = Suds.Game.Flow.CameraManager.ECMType;

namespace Suds.Tests.Game.Flow;

public class CameraCutTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the game that the current test has started.
    /// </summary>
    private static CameraManager Cameras => GameManager.Instance.CameraManager;

    [Fact]
    public void A_cut_holds_the_player_shows_its_subject_and_comes_back()
    {
        using var game = Playing.Quiet();
        var subject = game.Laundry.GetShop().Transform;
        // Starts out of range, so the test also fails if the callback never runs.
        var offCentre = float.MaxValue;

        Cameras.SwitchCameraToUpgrader(subject, () =>
            offCentre = Vector2.Distance(Camera.Main!.WorldToScreen(subject.Position).AsVector2(), Screen.Size / 2));

        // No step has passed yet, so the hold must begin with the call itself.
        Assert.True(game.Player.PlayerMove.m_canNotMove);
        game.AwaitFreedom();
        Assert.InRange(offCentre, 0, 20);
    }

    /// <summary>
    /// One case lacks the camera for the way out, the other the one for the way back.
    /// </summary>
    [Theory]
    [InlineData(View.Upgrader)]
    [InlineData(View.Player)]
    public void A_view_without_a_camera_leaves_nobody_frozen(View missing)
    {
        using var game = Playing.Quiet();
        Cameras.m_CMDatasList.RemoveAll(shot => shot.m_cmType == missing);

        Cameras.SwitchCameraToUpgrader(null, null);

        game.RunUntil(() => !game.Player.PlayerMove.m_canNotMove, withinSeconds: 5);
        game.ExpectError("Па»ъ");
    }

    /// <summary>
    /// The gaps start the second cut at different stages of the first.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    [InlineData(2.3f)]
    public void Cuts_that_overlap_all_do_their_work_and_let_the_player_go(float secondsApart)
    {
        using var game = Playing.Quiet();
        var arrivals = 0;

        Cameras.SwitchCameraToOther(null, View.BuyNewArea, () => arrivals++);
        game.Run(secondsApart);
        Cameras.SwitchCameraToUpgrader(null, () => arrivals++);

        game.AwaitFreedom();
        // Both callbacks must run, so a later cut may not replace the work of an earlier one.
        Assert.Equal(2, arrivals);
    }

    [Fact]
    public void Leaving_an_office_as_a_cut_starts_spoils_neither_the_cut_nor_the_way_back()
    {
        using var game = Playing.Quiet(level: 2);
        var office = game.Laundry.GetCEO();
        game.WalkTo(office);

        // The player is moved out and the cut starts before any step, so the office notices the
        // exit when the cut is already on.
        game.Player.MoveTo(game.Laundry.BirthPosition);
        Cameras.SwitchCameraToOther(null, View.BuyNewArea, null);
        game.RunUntil(() => !office.m_isOnTrigger);

        // Leaving the office must not switch the view away from the running cut.
        Assert.Equal(View.BuyNewArea, Cameras.m_nowCMType);
        game.AwaitFreedom();
    }
}
