namespace Suds.Game.Progression;

/// <summary>A waypoint of the tutorial: the area on its object can be paid only when its turn comes.</summary>
public sealed class NewbeePoint : Component
{
    /// <summary>Shown during its turn.</summary>
    public List<SceneObject> showGoList = [];

    public UnlockArea unlockArea = null!;
    public Action? unlockAction;

    public void Init()
    {
        unlockArea = SceneObject.Require<UnlockArea>();
        unlockArea.unlockAction += () =>
        {
            unlockAction?.Invoke();
            ShowOrHideAll(false);
        };
    }

    public void ShowOrHideAll(bool isShow) => showGoList.ForEach(shown => shown.SetActive(isShow));

    public void SetCanBeUnlock(bool can) => unlockArea.canNotBeUnlock = !can;

    public bool CheckUnlock() => unlockArea.hasUnlocked;
}
