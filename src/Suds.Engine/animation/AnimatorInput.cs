namespace Suds.Engine.Animation;

/// <summary>One thing that the rules can tell an <see cref="Animator"/>.</summary>
[NotCopied]
public sealed class AnimatorInput(AnimatorInputKind kind, string name)
{
    public AnimatorInputKind Kind { get; } = kind;

    public string Name { get; } = name;

    public float Value { get; internal set; }

    public bool IsOn => Value != 0;

    /// <summary>Whether a trigger was pulled, or a state asked for, since the last call.</summary>
    public bool Take()
    {
        var wasOn = IsOn;
        Value = 0;
        return wasOn;
    }
}
