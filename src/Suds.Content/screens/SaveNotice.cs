using Suds.Game.Flow;

namespace Suds.Content.Screens;

/// <summary>
/// Tells the player, without stopping play, that the game could not be saved or that its saves could not be read, and
/// where the kept files are. It waits for play to begin, and goes after a while or at a tap on its cross.
/// </summary>
public sealed class SaveNotice : Component
{
    private const double ShownSeconds = 12;

    public SceneObject NotSaved = null!;
    public Text NotSavedText = null!;
    public SceneObject Unreadable = null!;
    public Text UnreadableText = null!;

    private double _hideAt;

    public static void Build(RectTransform screen)
    {
        var layer = screen.Layer("Save notices");
        var notice = layer.With(new SaveNotice());
        (notice.NotSaved, notice.NotSavedText) = Card(layer, "Not saved", Palette.Coral, notice);
        (notice.Unreadable, notice.UnreadableText) = Card(layer, "Save unreadable", Palette.Grape, notice);
    }

    /// <summary>What the disk's refusal means to a player.</summary>
    public static string Cause(Exception? fault) => fault switch
    {
        IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => "The disk is full",
        IOException { HResult: 30 or unchecked((int)0x80070013) } => "The disk is read-only",
        UnauthorizedAccessException => "The game may not write to its folder",
        _ => "The disk refused the file",
    };

    protected override void OnLateUpdate()
    {
        var storage = GameSaverStorage.Instance;
        if (IsPlaying() && storage.TakeUntold() is { } trouble)
        {
            _hideAt = Clock.RealTime + ShownSeconds;
            var isNotSaved = trouble.Kind == SaveTroubleKind.NotSaved;
            NotSavedText.Value = $"{Cause(trouble.Cause)}, so the game could not be saved. " +
                $"The saves in {storage.Folder} stay as they were, and it tries again at the next save.";
            UnreadableText.Value =
                "Your saved game was damaged, or made with another password, so a new game has begun. " +
                $"The old files are kept in {storage.Folder}, with .damaged added to their names.";
            NotSaved.SetActive(isNotSaved);
            Unreadable.SetActive(!isNotSaved);
        }
        else if (Clock.RealTime >= _hideAt)
        {
            Hide();
        }
    }

    private static bool IsPlaying() => GameController.Instance.GameState == EGameState.GamePlaying;

    private static (SceneObject Root, Text Text) Card(RectTransform layer, string title, Color color, SaveNotice notice)
    {
        var card = layer.Card(title, new(0, -300, 480, 210, Spot.Top), color);
        var text = card.Paragraph("", new(0, -22, 430, 120), 21);
        card.CloseButton().OnClick.Add(notice.Hide, notice);
        card.SceneObject.SetActive(false);
        return (card.SceneObject, text);
    }

    private void Hide()
    {
        NotSaved.SetActive(false);
        Unreadable.SetActive(false);
        _hideAt = double.MaxValue;
    }
}
