namespace Suds.Tools.Monkey;

/// <summary>The monkey's own chance. It lasts through restarts, and takes no number from the game's.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public bool OneIn(int count) => _random.Next(count) == 0;

    /// <summary>Both ends included.</summary>
    public int Between(int min, int max) => _random.Next(min, max + 1);

    public float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>As likely in one order of magnitude as in another.</summary>
    public float Spread(float min, float max) => MathF.Exp(Between(MathF.Log(min), MathF.Log(max)));

    public Vector2 Within(Vector2 size) => size * new Vector2(Between(0f, 1f), Between(0f, 1f));

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public void DoOneOf(params ReadOnlySpan<(int Weight, Action Do)> choices)
    {
        var total = 0;
        foreach (var choice in choices)
            total += choice.Weight;
        var (left, index) = (_random.Next(total), 0);
        while ((left -= choices[index].Weight) >= 0)
            index++;
        choices[index].Do();
    }
}
