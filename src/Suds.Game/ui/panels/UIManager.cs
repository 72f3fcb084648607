/*
 * Gives other code one place from which to reach the windows and widgets of the UI. Instance
 * returns the cached manager while it is alive; otherwise it searches the scene, inactive objects
 * included, and caches what it finds. Waking puts the manager into that cache and then fills its
 * references, so one found by the search before it woke may still have empty ones.
 */
namespace Suds.Game.UI;

/// <summary>The directory of the UI scene. References that the scene leaves empty are looked up by their type.</summary>
public sealed class UIManager : Component
{
    /// <summary>
    /// May still hold a destroyed manager after its scene is gone, which is why Instance checks
    /// IsAlive and not just for null.
    /// </summary>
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
        // Replaces whatever was cached, so if a second manager wakes, Instance returns that one
        // from then on.
        instace.Value = this;
        // Passed by ref so that the lookup can assign the field itself.
        this.Fill(ref adWashingMachineWindow);
        this.Fill(ref adHelperWindow);
        this.Fill(ref adGetRandomRewards);
        this.Fill(ref propTimerUI);
        this.Fill(ref flyMoneyImage);
        this.Fill(ref uiHighValueItem);
        this.Fill(ref uiUnlockProgress);
        this.Fill(ref uiStarRating);
        this.Fill(ref flyMoney);
        this.Fill(ref playerLevelup);
        this.Fill(ref target);
        this.Fill(ref portal);
    }
}
