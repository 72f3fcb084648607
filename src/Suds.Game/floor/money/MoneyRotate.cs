/*
 * Acts on the first contact with a collider tagged as floor and ignores later ones: it notifies
 * the subscriber, settles the body and, if m_useRotate is set, poses the piece and starts an
 * endless spin.
 */
namespace Suds.Game.Floor;

/// <summary>Settles a thrown piece of money when it first hits the floor.</summary>
public sealed class MoneyRotate : Component, ICollisionListener
{
    private const float SpinHeight = 0.2f;

    public bool m_useRotate;
    public bool hasCollidedWithGround;
    public Action? CollidedWithGroundAction;

    /// <summary>Half-turns per second.</summary>
    public int RotateSpeed { get; set; } = 1;

    public void OnCollisionEnter(Collider other)
    {
        if (hasCollidedWithGround || other.Tag != Tags.Floor)
            return;
        CollidedWithGroundAction?.Invoke();
        hasCollidedWithGround = true;
        MoneyBody.Settle(SceneObject);
        if (!m_useRotate)
            return;

        // Zero would make the duration below, 1f / RotateSpeed, infinite; a speed of 2 gives 0.5
        // seconds per half-turn.
        if (RotateSpeed == 0)
            RotateSpeed = 1;
        Transform.Position = Transform.Position with { Y = SpinHeight };
        Transform.EulerAngles = new Vector3(90, 0, 0);
        Transform.TweenSpin(new Vector3(0, 180, 0), 1f / RotateSpeed).SetEase(Ease.Linear).SetLoops(Tween.Endless);
    }
}
