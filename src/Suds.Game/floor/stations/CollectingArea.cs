namespace Suds.Game.Floor;

/// <summary>The input or output zone of a station, with its capacity badge. Its tag says which side it is.</summary>
public sealed class CollectingArea : TriggerCallBack
{
    public Producer rootProducer = null!;
    public ECollectableItemType collectableItemType;
    public SceneObject? maxGameObject;
    public ECapacityShowType capacityShowType;
    public TriggerCallBack? showCapacityTrigger;
    public Text? capacityTxt;

    /// <summary>The player's next take from this zone finds the valuable item.</summary>
    public bool isHighValueItem;

    private bool _showsMax;

    public Producer RootProducer { get => rootProducer; set => rootProducer = value; }

    public ECollectableItemType CollectableItemType { get => collectableItemType; set => collectableItemType = value; }

    public void InitText()
    {
        // A pile that was restored full has shown its badge before the zone starts.
        SetMaxGoActive(capacityShowType == ECapacityShowType.Always || _showsMax);
        if (capacityShowType == ECapacityShowType.ShowOnTrigger)
            showCapacityTrigger?.SetPlayerCallbacks(() => SetMaxGoActive(true), () => SetMaxGoActive(false));
    }

    public void SetMaxGoActive(bool value)
    {
        if (maxGameObject is not null)
            maxGameObject.SetActive(value);
        else if (capacityShowType != ECapacityShowType.Never)
            Log.Error(Messages.MaxBadgeMissing);
    }

    public void SetCapacityText(int now, int max)
    {
        if (capacityShowType == ECapacityShowType.ShowOnlyMax)
        {
            _showsMax = now == max;
            if (_showsMax)
                capacityTxt?.Value = "MAX";
            SetMaxGoActive(_showsMax);
        }
        else if (capacityShowType != ECapacityShowType.Never)
        {
            capacityTxt?.Value = Labels.OutOf(now, max);
        }
    }

    protected override void OnStart() => InitText();
}
