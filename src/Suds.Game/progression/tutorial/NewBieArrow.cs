namespace Suds.Game.Progression;

/// <summary>In the first laundry, points from the player to the newest place on the record's wait list.</summary>
public sealed class NewBieArrow : Component
{
    public float arrowDistance = 2;
    public float arrowHeight = 1;

    /// <summary>The arrow, whose tip is along its own +y.</summary>
    public Transform? arrowTransform;

    /// <summary>Nearer to the target than this, the arrow hides.</summary>
    public float disableDistance = 1;

    public SceneObject? m_ceo;
    public SceneObject? m_hr;
    public SceneObject? m_area;
    public SceneObject? m_washFever;
    public SceneObject? m_shop;
    public SceneObject? m_Marketing;
    public SceneObject m_player = null!;
    public Vector3 m_nowTarget;

    protected override void OnStart() => arrowTransform?.SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        if (ADIronSource.IsGamePaused || arrowTransform is null)
            return;
        var shown = Stage.FirstLevel is { ActiveSelf: true }
            && GameSaver.Instance.Record.waitList is [.., var place]
            && Aim(arrowTransform, place) >= disableDistance;
        arrowTransform.SceneObject.SetActive(shown);
    }

    /// <returns>How far the player is from the place.</returns>
    private float Aim(Transform arrow, ArrowTargetType place)
    {
        m_nowTarget = TargetOf(place)?.Transform.Position ?? m_nowTarget;
        var player = m_player.Transform.Position;
        var way = m_nowTarget - player;
        arrow.Position = (player + way.Normalized() * arrowDistance) with { Y = arrowHeight };
        arrow.Forward = -way;
        arrow.Rotate(-90, 0, 0);
        return way.Length();
    }

    private SceneObject? TargetOf(ArrowTargetType place) => place switch
    {
        ArrowTargetType.CEO => m_ceo,
        ArrowTargetType.UnlockArea => m_area,
        ArrowTargetType.WashFever => m_washFever,
        ArrowTargetType.HR => m_hr,
        ArrowTargetType.SHOP => m_shop,
        ArrowTargetType.Marketing => m_Marketing,
        _ => null,
    };
}
