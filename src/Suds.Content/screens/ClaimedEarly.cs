namespace Suds.Content.Screens;

/// <summary>
/// Shows a task row's claimed mark on its claim button as soon as the reward is claimed. The rules keep the button
/// until the reward has flown to the purse, and a grey "Claim" would look like a task that is not done yet.
/// </summary>
public sealed class ClaimedEarly : Component
{
    public UITaskItem Row = null!;
    public SceneObject Mark = null!;

    protected override void OnLateUpdate() =>
        Mark.SetActive(GameSaver.Instance.Record.task.taskDatas.TryGetValue(Row.id, out var task) && task.isObtained);
}
