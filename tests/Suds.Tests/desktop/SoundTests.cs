/*
 * Checks loudness, pitch and fading by pulling samples straight out of the Mixer, with no sound
 * device involved. SoundStage carries the state of the audio sources over to the mixer. PeakOver
 * updates the stage until nothing is waiting, then mixes a stretch of sound and returns its
 * loudest sample, so each call also moves playback on by that time.
 */
using System.Threading;
using Suds.Desktop.Sound;

namespace Suds.Tests.Desktop;

public sealed class SoundTests : IDisposable
{
    private const float Loudness = 0.5f;

    private readonly TestWorld _world = new();
    private readonly Mixer _mixer = new();
    private readonly SoundStage _stage;

    public SoundTests() => _stage = new SoundStage(_mixer);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Many_sounds_at_once_never_clip_and_the_next_one_is_as_loud_as_ever()
    {
        var source = new SceneObject("Source").Add(new AudioSource { PitchVariation = 0.1f });
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(Tone());
        // A hundred tones of 0.5 would add up to far more than 1, so a peak from 0.9 to 1 shows
        // that the mix is held down without becoming quiet.
        Assert.InRange(PeakOver(0.1f), 0.9f, 1);

        // Plays the crowd out, so that the next tone is alone and any turning down has worn off.
        PeakOver(2);
        source.PlayOneShot(Tone());
        Assert.Equal(Loudness, PeakOver(0.1f), 0.01f);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1, false)]
    public void A_lower_pitch_plays_for_longer(float pitch, bool isStillHeard)
    {
        // The tone lasts 0.1 seconds. At half pitch it takes 0.2 and still sounds after 0.15,
        // while at pitch 1 it is over.
        _mixer.Play(new Voice(Tone(), volume: 1, pitch));
        PeakOver(0.15f);

        Assert.Equal(isStillHeard, PeakOver(0.01f) > 0);
    }

    [Fact]
    public void A_loop_fades_with_distance_follows_the_master_volume_and_ends_with_its_source()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera());
        // The camera is some 28 units from the washer, beyond its range of 10, yet full loudness
        // is expected. Distance therefore counts from the spot looked at, not from the camera.
        camera.Transform.Position = new Vector3(0, 20, -20);
        camera.Transform.LookAt(Vector3.Zero);
        var washer = new SceneObject("Washer").Add(new AudioSource { Clip = Tone(), Loops = true, Range = 10 });
        washer.Play();

        (float, float, float)[] steps = [(0, 1, 1), (12, 1, 0), (5, 1, 0.5f), (0, 0, 0), (0, 1, 1)];
        foreach (var (distance, master, heard) in steps)
        {
            (washer.Transform.Position, AudioListener.Volume) = (new Vector3(distance, 0, 0), master);
            // The change of volume is gradual, so this stretch is thrown away before measuring.
            // The last step returns to full loudness, which shows that the loop outlives its
            // silence.
            PeakOver(0.2f);
            Assert.Equal(Loudness * heard, PeakOver(0.1f), 0.01f);
        }

        washer.SceneObject.SetActive(false);
        PeakOver(0.05f);
        Assert.Equal(0, PeakOver(0.1f));
    }

    private static AudioClip Tone() => new("Tone", 0.1f, () =>
        [.. Enumerable.Range(0, AudioClip.SampleRate / 10).Select(i => Loudness * MathF.Sin(i * MathF.Tau / 90))]);

    private float PeakOver(float seconds)
    {
        Assert.True(SpinWait.SpinUntil(HasStartedAll, TimeSpan.FromMinutes(1)));
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        _mixer.Fill(samples);
        return samples.Max(Math.Abs);
    }

    private bool HasStartedAll()
    {
        // The stage has to be updated on each poll, since the tests run no frames that would do
        // it.
        _stage.Update();
        return !_stage.IsWaiting;
    }
}
