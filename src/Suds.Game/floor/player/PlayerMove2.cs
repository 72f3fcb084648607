namespace Suds.Game.Floor;

/// <summary>Walks the character in the direction in which the pointer is dragged from where it went down.</summary>
public sealed class PlayerMove2 : Component
{
    public float moveSpeed;

    /// <summary>The dead zone, in pixels.</summary>
    public float swipeRejetion = 10;

    /// <summary>The drag, in pixels, that gives full speed.</summary>
    public float maxSwipeDistance = 20;

    /// <summary>A press that began off the UI is steering.</summary>
    public bool m_isClicking;
    public bool m_canNotMove;

    private Vector2 startPosition;
    private CharacterController characterController = null!;
    private bool m_ignoreByStartGame;

    public float MoveSpeed { get => moveSpeed; set => moveSpeed = value; }

    /// <summary>This frame's fraction of full speed.</summary>
    public float NormalizedMoveSpeed { get; set; }

    /// <summary>Stops the running press from steering.</summary>
    public void ResetPlayerMove() => m_isClicking = false;

    public void ChangeAnimationSpeed(float speed) =>
        GameManager.Instance.Player.PlayerAnimation.SetWalkSpeed(Math.Clamp(speed, 0, 1));

    public bool IsTouchUI()
    {
        var isIgnored = m_ignoreByStartGame;
        m_ignoreByStartGame = false;
        return !isIgnored && UIInput.UnderPointer is { SceneObject.Tag: not Tags.NoMaskUI };
    }

    /// <summary>Lets the first press of the game steer wherever it lands.</summary>
    public bool StartGameHandler(IEvent evt)
    {
        m_ignoreByStartGame = true;
        Events.Detach(EEventType.Game_Playing, StartGameHandler);
        return true;
    }

    protected override void OnStart()
    {
        characterController = SceneObject.Require<CharacterController>();
        if (swipeRejetion >= maxSwipeDistance)
            Log.Error(Messages.DeadZoneTooLarge);
        Events.Listen(EEventType.Game_Playing, StartGameHandler, SceneObject);
    }

    protected override void OnUpdate()
    {
        // Also while the character is held, or the next press would steer from where this one began.
        if (!Pointer.IsHeld)
            m_isClicking = false;
        if (ADIronSource.IsGamePaused || !GameController.Instance.IsPlaying || m_canNotMove)
            return;
        if (Pointer.WentDown)
            (m_isClicking, startPosition) = (!IsTouchUI(), Pointer.Position);

        var drag = m_isClicking ? Pointer.Position - startPosition : Vector2.Zero;
        var distance = drag.Length();
        NormalizedMoveSpeed = distance < swipeRejetion ? 0 : Math.Min(distance / maxSwipeDistance, 1);
        ChangeAnimationSpeed(NormalizedMoveSpeed);
        if (NormalizedMoveSpeed == 0)
            return;

        var direction = drag.Normalized().AtHeight();
        Transform.Forward = direction;
        characterController.SimpleMove(direction * NormalizedMoveSpeed * moveSpeed);
    }
}
