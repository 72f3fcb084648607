namespace Suds.Game.UI;

/// <summary>The character sheet's popup. Its content is filled each time it opens.</summary>
public sealed class UIChar : UIBasePanel
{
    public Button m_showBtn = null!;
    public Button m_hideBtn = null!;

    public UIOnChar UIOnChar { get; private set; } = null!;

    protected override void OnStart()
    {
        m_showBtn.OnClick.Add(() => Show(null));
        m_hideBtn.OnClick.Add(() => Hide(null));
        UIOnChar = Find.First<UIOnChar>(includeInactive: true)!;
    }

    protected override void OnShowed(IEvent? evt) => UIOnChar.RefreshAll();
}
