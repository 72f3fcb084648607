namespace Suds.Game.Floor;

/// <summary>How an item flies from one place to another.</summary>
[PlainData]
public class PutTavioData
{
    public bool useJump;
    public float jumpPower;

    /// <summary>Seconds of flight, with or without a jump.</summary>
    public float jumpTime;
    public Ease ease;

    /// <summary>The pause that its user takes between two flights.</summary>
    public float timeInterval;

    private float Height => useJump ? jumpPower : 0;

    public Tween StartDo(Transform tf, Vector3 des) => tf.TweenJump(des, Height, jumpTime).SetEase(ease);

    public Tween StartDoLocal(Transform tf, Vector3 des) => tf.TweenLocalJump(des, Height, jumpTime).SetEase(ease);
}
