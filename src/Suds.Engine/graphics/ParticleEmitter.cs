namespace Suds.Engine.Graphics;

/// <summary>
/// Throws particles from the moment it is shown: one burst, or a steady stream. A particle's state is a function of
/// time alone, so emitters cost the simulation nothing and take nothing from <see cref="Chance"/>.
/// </summary>
public sealed class ParticleEmitter : Registered<ParticleEmitter>
{
    public ParticleStyle Style = null!;
    public bool Loops;

    /// <summary>Destroys the object when its burst is over, for copies that nobody else looks after.</summary>
    public bool DestroysWhenDone;

    private double _startTime;

    /// <summary>Gives particle <paramref name="index"/> of <see cref="ParticleStyle.Count"/>, if it lives now.</summary>
    public bool TrySample(int index, out Particle particle)
    {
        var lives = (Clock.ExactTime - _startTime) / Style.Lifetime - (Loops ? index / (double)Style.Count : 0);
        particle = default;
        if (lives < 0 || (lives >= 1 && !Loops))
            return false;

        var progress = (float)(lives % 1);
        var age = progress * Style.Lifetime;
        var seed = (uint)(index * 7919 + (int)lives * 104729 + (int)(_startTime % 1000 * 1000));
        var place = Noise(ref seed) * Style.Area + (Style.Velocity + Noise(ref seed) * Style.Scatter) * age;
        place.Y -= Style.Gravity * age * age / 2;
        var axis = Noise(ref seed);
        var size = Style.Size * (1 + 0.35f * axis.X) * Math.Min(1, Math.Min(progress * 8, (1 - progress) * 3));
        particle = new Particle(
            Transform.ToWorld(place),
            Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(Style.Spin * age)),
            size * Transform.WorldScale.X,
            Style.Colors[index % Style.Colors.Count]);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _startTime = Clock.ExactTime;
        if (DestroysWhenDone)
            StartRoutine(DestroyAfterBurst());
    }

    private static Vector3 Noise(ref uint seed) => new(Next(ref seed), Next(ref seed), Next(ref seed));

    private static float Next(ref uint seed)
    {
        seed = seed * 747796405 + 2891336453;
        var mixed = ((seed >> (int)((seed >> 28) + 4)) ^ seed) * 277803737;
        return ((mixed >> 22) ^ mixed) / (float)uint.MaxValue * 2 - 1;
    }

    private IEnumerator<Wait> DestroyAfterBurst()
    {
        yield return Wait.Seconds(Style.Lifetime);
        if (!Loops)
            SceneObject.Destroy();
    }
}
