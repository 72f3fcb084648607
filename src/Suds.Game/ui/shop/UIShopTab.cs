namespace Suds.Game.UI;

/// <summary>One tab of the dress shop. All tabs stay active; choosing one only brings it to the front.</summary>
public class UIShopTab : Component
{
    public Toggle toggle_Select = null!;
    public List<UIShopItem> items = [];

    public virtual void Init() { }

    public virtual void AddListener() { }

    public virtual void RemoveListener() { }

    public virtual void OnToggleChanged(bool isOn)
    {
        if (isOn)
            Transform.MakeLastChild();
    }

    public virtual void Refresh() { }

    protected override void OnWake()
    {
        Init();
        toggle_Select = SceneObject.GetInChildren<Toggle>()!;
        toggle_Select.OnValueChanged.Add(OnToggleChanged);
    }

    protected override void OnEnable()
    {
        AddListener();
        Refresh();
        OnToggleChanged(toggle_Select.IsOn);
    }

    protected override void OnDisable() => RemoveListener();
}
