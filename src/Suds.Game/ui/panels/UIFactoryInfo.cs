namespace Suds.Game.UI;

/// <summary>The controls of a laundry's information card. Nothing shows or fills it.</summary>
public sealed class UIFactoryInfo : UIBasePanel
{
    public Button? enterBtn;
    public Button? buyBtn;
    public Text? facDescriTxt;
}
