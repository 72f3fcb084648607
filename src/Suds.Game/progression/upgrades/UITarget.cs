/*
 * Hands out the references to the office panels and hides the panels at the start. Stations reach
 * it through UIManager, bind their chains to its rows, and show or hide the panels as the player
 * enters or leaves their zone.
 */
namespace Suds.Game.Progression;

/// <summary>Holds the three office panels and their nine rows.</summary>
public sealed class UITarget : Component
{
    public Button m_ceoClose = null!;
    public Button m_hrClose = null!;
    public Button m_marketingClose = null!;
    public SceneObject backgroundMenu = null!;

    public SceneObject playerUpgradeSubmenu = null!;
    public UpgradeUI playerSpeed = null!;
    public UpgradeUI playerCapacity = null!;
    public UpgradeUI washerSpeed = null!;

    public SceneObject workerUpgradeSubmenu = null!;
    public UpgradeUI workerHire = null!;
    public UpgradeUI workerSpeed = null!;
    public UpgradeUI workerCapacity = null!;

    public SceneObject producerUpgradeSubmenu = null!;
    public UpgradeUI producerAUpgrade = null!;
    public UpgradeUI producerBUpgrade = null!;
    public UpgradeUI producerCUpgrade = null!;

    public static UITarget Instance => SceneInstance<UITarget>.Value!;

    public SceneObject BackgroundMenu => backgroundMenu;
    public SceneObject PlayerUpgradeSubmenu => playerUpgradeSubmenu;
    public UpgradeUI PlayerSpeed => playerSpeed;
    public UpgradeUI PlayerCapacity => playerCapacity;
    public UpgradeUI WasherSpeed => washerSpeed;
    public SceneObject WorkerUpgradeSubmenu => workerUpgradeSubmenu;
    public UpgradeUI WorkerHire => workerHire;
    public UpgradeUI WorkerSpeed => workerSpeed;
    public UpgradeUI WorkerCapacity => workerCapacity;
    public SceneObject ProducerUpgradeSubmenu => producerUpgradeSubmenu;
    public UpgradeUI ProducerAUpgrade => producerAUpgrade;
    public UpgradeUI ProducerBUpgrade => producerBUpgrade;
    public UpgradeUI ProducerCUpgrade => producerCUpgrade;

    protected override void OnStart()
    {
        // Each panel waits hidden until a station shows it on entry.
        foreach (var menu in new[] { backgroundMenu, playerUpgradeSubmenu, workerUpgradeSubmenu, producerUpgradeSubmenu })
            menu.SetActive(false);
        // A close button hides only the background that the panels share. The station still counts
        // the player as in its zone and goes on refreshing its rows when coins change; leaving and
        // entering again brings the background back.
        foreach (var close in new[] { m_ceoClose, m_hrClose, m_marketingClose })
            close.OnClick.Add(() => backgroundMenu.SetActive(false), this);
    }
}
