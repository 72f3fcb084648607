namespace Suds.Engine.Animation;

/// <summary>
/// Poses rigid parts from what the rules tell it. A subclass declares its inputs in its constructor and reads them in
/// <see cref="Pose"/>; setting one that it did not declare is an error.
/// </summary>
public abstract class Animator : Registered<Animator>
{
    [NotCopied]
    private readonly List<AnimatorInput> _inputs = [];

    public void SetFloat(string name, float value) => Set(AnimatorInputKind.Float, name, value);

    public void SetBool(string name, bool value) => Set(AnimatorInputKind.Bool, name, value ? 1 : 0);

    public void SetTrigger(string name) => Set(AnimatorInputKind.Trigger, name, 1);

    public void SetLayerWeight(int layer, float weight) => Set(AnimatorInputKind.LayerWeight, LayerName(layer), weight);

    /// <summary>Starts the named state from its beginning.</summary>
    public void Play(string state) => Set(AnimatorInputKind.State, state, 1);

    public bool GetBool(string name) => Input(AnimatorInputKind.Bool, name)?.IsOn ?? false;

    /// <summary>
    /// Brings every running animator's <see cref="Show"/> up to date. Whoever draws a frame calls it first.
    /// </summary>
    public static void ShowAll()
    {
        foreach (var animator in Running)
            animator.Show();
    }

    internal static void StepAll()
    {
        if (Clock.DeltaTime <= 0)
            return;
        foreach (var animator in Running)
            Guard.Run(static animator => animator.Pose(Clock.DeltaTime), animator);
    }

    protected AnimatorInput Declare(AnimatorInputKind kind, string name)
    {
        _inputs.Add(new AnimatorInput(kind, name));
        return _inputs[^1];
    }

    protected AnimatorInput DeclareLayer(int layer) => Declare(AnimatorInputKind.LayerWeight, LayerName(layer));

    /// <summary>Moves the parts on by <paramref name="seconds"/> of game time.</summary>
    protected abstract void Pose(float seconds);

    /// <summary>
    /// Places the parts that no rule follows. It runs only before drawing, so a run without a window skips it.
    /// </summary>
    protected virtual void Show() { }

    // The runtime keeps the texts of small numbers, so this does not allocate.
    private static string LayerName(int layer) => layer.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Set(AnimatorInputKind kind, string name, float value) => Input(kind, name)?.Value = value;

    private AnimatorInput? Input(AnimatorInputKind kind, string name)
    {
        foreach (var input in _inputs)
        {
            if (input.Kind == kind && input.Name == name)
                return input;
        }

        Log.Error($"{this} has no {kind} named \"{name}\".");
        return null;
    }
}
