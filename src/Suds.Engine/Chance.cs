namespace Suds.Engine;

/// <summary>The run's one source of chance, seeded by <see cref="WorldOptions.Seed"/>.</summary>
public static class Chance
{
    private static readonly RunLocal<Random> Source = new(() => new Random(World.Current.Options.Seed));

    /// <summary>A whole number from 0 up to but not including <paramref name="count"/>.</summary>
    public static int Index(int count) => Source.Value.Next(count);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => max <= min ? min : Source.Value.Next(min, max + 1);

    public static float Between(float min, float max) => float.Lerp(min, max, Source.Value.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Index(choices.Count)];
}
