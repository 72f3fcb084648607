namespace Suds.Game.Progression;

/// <summary>The widgets of one row of an office panel.</summary>
public sealed class UpgradeUI : Component
{
    public Button button = null!;
    public Button adButton = null!;
    public Image image = null!;

    /// <summary>The price in coins.</summary>
    public Text tMP_Text = null!;

    public Text adText = null!;

    /// <summary>Covers the coin button while the price cannot be paid.</summary>
    public SceneObject mask = null!;

    public SceneObject adMask = null!;
    public EUpgradeType upgradeType;
    public Text m_levelText = null!;

    public Button Button => button;
    public Button AdButton => adButton;
    public Image Image => image;
    public Text MoneyText => tMP_Text;
    public Text AdText => adText;
    public SceneObject Mask => mask;
    public SceneObject AdMask => adMask;
    public Text LevelText => m_levelText;
}
