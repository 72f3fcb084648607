using System.Globalization;

namespace Suds.Game.UI;

/// <summary>The directory of the UI scene. References that the scene leaves empty are looked up by their type.</summary>
public sealed class UIManager : Component
{
    private static readonly RunLocal<UIManager?> instace = new();

    public UIAdWindow adWashingMachineWindow = null!;
    public UIAdWindow adHelperWindow = null!;
    public UIAdWindow adGetRandomRewards = null!;
    public UIPropTimer propTimerUI = null!;
    public UIFlyMoneyImage flyMoneyImage = null!;
    public UIHighValueItem uiHighValueItem = null!;
    public UIUnlockProgress uiUnlockProgress = null!;
    public UIStarRating uiStarRating = null!;
    public UIFlyMoney flyMoney = null!;
    public UIPlayerLevelup playerLevelup = null!;
    public UITarget target = null!;
    public UIPortal portal = null!;

    /// <summary>Null while no UI scene is loaded.</summary>
    public static UIManager Instance => instace.Value is { } cached && cached.IsAlive()
        ? cached
        : (instace.Value = Find.First<UIManager>(includeInactive: true))!;

    public UIAdWindow AdWashingMachineWindow => adWashingMachineWindow;

    public UIAdWindow AdHelperWindow => adHelperWindow;

    public UIAdWindow AdGetRandomRewards => adGetRandomRewards;

    public UIPropTimer PropTimerUI => propTimerUI;

    public UIFlyMoneyImage FlyMoneyImage => flyMoneyImage;

    public UIHighValueItem UIHighValueItem => uiHighValueItem;

    public UIUnlockProgress UIUnlockProgress => uiUnlockProgress;

    public UIStarRating UIStarRating => uiStarRating;

    public UIFlyMoney FlyMoney => flyMoney;

    public UIPlayerLevelup PlayerLevelup => playerLevelup;

    public UITarget Target => target;

    public UIPortal Portal => portal;

    protected override void OnWake()
    {
        instace.Value = this;
        Fill(ref adWashingMachineWindow);
        Fill(ref adHelperWindow);
        Fill(ref adGetRandomRewards);
        Fill(ref propTimerUI);
        Fill(ref flyMoneyImage);
        Fill(ref uiHighValueItem);
        Fill(ref uiUnlockProgress);
        Fill(ref uiStarRating);
        Fill(ref flyMoney);
        Fill(ref playerLevelup);
        Fill(ref target);
        Fill(ref portal);
    }

    private void Fill<T>(ref T reference) where T : Component
    {
        if (reference.IsAlive())
            return;
        reference = (SceneObject.GetInChildren<T>(includeInactive: true) ?? Find.First<T>(includeInactive: true))!;
        if (reference is null)
            Log.Error(string.Format(CultureInfo.InvariantCulture, Messages.NotFound, typeof(T).Name));
    }
}
