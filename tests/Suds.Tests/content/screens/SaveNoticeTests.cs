/*
 * Checks what the player is told when the game cannot write its saves or cannot read them. Each
 * test spoils files in the game's folder, drives the game through saving or restarting, and looks
 * at the panels of SaveNotice. The notice is fetched again after a restart or a change of scene,
 * as the earlier one belongs to the scene that is gone.
 */
using Suds.Content.Screens;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Tests.Platform;

namespace Suds.Tests.Content.Screens;

public sealed class SaveNoticeTests
{
    [Immutable.Fact]
    public void A_save_that_the_disk_refuses_is_told_once_with_the_folder_and_the_next_one_tries_again()
    {
        using var game = TestGame.AfterTutorial();
        var notice = game.The<SaveNotice>();
        var stuck = Path.Combine(game.Folder, "SaveData_4.tmp");
        File.WriteAllText(stuck, "");
        // The file sits where the save wants to write and cannot be changed until the block ends,
        // so both saves inside it fail.
        using (new Immutable(stuck))
        {
            GameSaver.Instance.Save();
            game.Step();
            Assert.True(notice.NotSaved.IsActive);
            Assert.Contains(game.Folder, notice.NotSavedText.Value);
            game.Click(notice.NotSaved.GetInChildren<Button>()!);
            Assert.False(notice.NotSaved.IsActive);

            // A second failure after the player has closed the notice must not open it again.
            GameSaver.Instance.Save();
            game.Step();
            Assert.False(notice.NotSaved.IsActive);
        }

        game.Coins = 123;
        GameSaver.Instance.Save();
        // The coins can only come back from disk, which proves that the save after the block was
        // really written.
        game.CrashAndRestart();
        Assert.Equal(123, game.Coins);
        Assert.False(game.The<SaveNotice>().NotSaved.IsActive);
        game.ExpectError("保存主存档失败");
    }

    [Fact]
    public void Saves_that_cannot_be_read_are_told_once_play_begins_and_not_again_in_the_next_scene()
    {
        using var game = TestGame.AfterTutorial();
        File.WriteAllText(Path.Combine(game.Folder, "SaveData_4"), "damaged");
        // The backup is damaged as well, or the game could load that instead.
        File.WriteAllText(Path.Combine(game.Folder, "SaveData_4_BackUp"), "damaged too");

        game.CrashAndRestart(pressStart: false);
        var notice = game.The<SaveNotice>();
        Assert.False(notice.Unreadable.IsActive);
        game.Click(game.The<UIGamePrepare>().m_startBtn);

        Assert.True(notice.Unreadable.IsActive);
        Assert.Contains(game.Folder, notice.UnreadableText.Value);
        // Nobody closes this notice, so it has to go away by itself within 13 seconds.
        game.Run(13);
        Assert.False(notice.Unreadable.IsActive);

        game.ExpectError("could not be loaded");

        game.GoToCity();
        game.Run(1);
        Assert.False(game.The<SaveNotice>().Unreadable.IsActive);
    }
}
