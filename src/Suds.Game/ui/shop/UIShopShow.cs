namespace Suds.Game.UI;

/// <summary>The shop's 3D preview: it turns under a drag and moves in on the slot of the chosen dress.</summary>
public sealed class UIShopShow : Component
{
    private const float ListenDelay = 1;
    private const float MoveSeconds = 0.5f;

    public Button button_click = null!;

    /// <summary>Degrees per second, however fast the pointer moves.</summary>
    public float dragSpeed = 10;

    public Drag drag = null!;

    /// <summary>The preview's camera.</summary>
    public Transform moveTarget = null!;

    public Transform rotateTarget = null!;

    /// <summary>The camera's anchor for each dress type; the first is the overall view.</summary>
    public Transform[] points = [];

    public void MoveTarget(int index)
    {
        if (moveTarget.Parent == points[index])
            return;
        moveTarget.KillTweens();
        moveTarget.SetParent(points[index]);
        moveTarget.TweenLocalMove(Vector3.Zero, MoveSeconds);
        moveTarget.TweenLocalRotate(Vector3.Zero, MoveSeconds);
    }

    public bool SetCamera(IEvent e)
    {
        if (e.GetParam1() is DRESS_DATA dress)
            MoveTarget(dress.TYPE);
        return true;
    }

    public void RotateTarget(PointerEvent pointer) =>
        rotateTarget.Rotate(0, (pointer.Delta.X > 0 ? dragSpeed : -dragSpeed) * Clock.DeltaTime, 0);

    protected override void OnWake()
    {
        button_click.OnClick.Add(OnTap);
        drag.onDrag += RotateTarget;
    }

    protected override void OnEnable()
    {
        MoveTarget(0);
        rotateTarget.LocalRotation = Quaternion.Identity;
    }

    // The tabs announce the saved outfit as they wake, which must not move the view.
    protected override void OnStart() =>
        this.StartTimer(ListenDelay, () => Events.Listen(EEventType.Logic_Shop_SelectItem, SetCamera, SceneObject));

    private void OnTap()
    {
        if (!drag.IsDrag)
            MoveTarget(0);
    }
}
