/*
 * Checks the samples of each clip that Clips exposes as a property, found by reflection so that a
 * new one needs no listing here.
 */
using Suds.Content.Sounds;

namespace Suds.Tests.Content;

public class SoundTests
{
    public static TheoryData<string> Names => [.. typeof(Clips).GetProperties().Select(property => property.Name)];

    [Theory, MemberData(nameof(Names))]
    public void A_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends(string name)
    {
        var samples = ((AudioClip)typeof(Clips).GetProperty(name)!.GetValue(null)!).Samples.ToArray();

        // Root mean square, which judges the whole clip where the peak judges one sample.
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.4f);
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
        Assert.InRange(samples.Take(4).Concat(samples.TakeLast(4)).Max(Math.Abs), 0, 0.01f);
    }
}
