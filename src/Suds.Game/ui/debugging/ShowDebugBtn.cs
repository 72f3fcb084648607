namespace Suds.Game.UI;

/// <summary>A panel that one button folds open and closed.</summary>
public sealed class ShowDebugBtn : UIBasePanel
{
    public Button m_dbgBtn = null!;

    protected override void OnStart() => m_dbgBtn.OnClick.Add(() => _ = IsShow() ? Hide(null) : Show(null));
}
