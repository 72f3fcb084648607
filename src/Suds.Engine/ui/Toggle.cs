namespace Suds.Engine.UI;

/// <summary>A switch. In a group, switching one on switches the others off, and a click never switches one off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark;

    /// <summary>The toggles, this one among them, of which one is on at a time.</summary>
    public List<Toggle> Group = [];

    public SwitchSignal OnValueChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            foreach (var other in Group)
                other.IsOn &= !value || other == this;
            OnValueChanged.Raise(value);
        }
    }

    protected override void OnEnable() => Mark?.SetActive(IsOn);

    protected override void Click() => IsOn = !IsOn || Group.Count > 0;
}
