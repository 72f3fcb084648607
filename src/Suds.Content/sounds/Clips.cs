/*
 * Composes the game's sounds from Synth voices, as one-shots through Synth.Sound and as repeating
 * clips through Synth.Loop. Each property is set once, when the class is initialised, from a name,
 * a length in seconds, a peak and a function that lays down the voices. Synth scales the finished
 * samples to the peak, so a gain inside a sound only weighs one voice against the others. A
 * one-shot cuts its voices off at its end, while a loop carries them round to its start.
 */
namespace Suds.Content.Sounds;

/// <summary>Every sound of the game. The notes are in C major, so that sounds that meet agree.</summary>
public static class Clips
{
    public static AudioClip Click { get; } = Synth.Sound(nameof(Click), 0.07f, 0.3f, s => s.Pop(0, 900, 500, 0.07f));

    public static AudioClip PickUp { get; } = Synth.Sound(nameof(PickUp), 0.11f, 0.4f, s => s.Pop(0, 360, 900, 0.11f));

    public static AudioClip PutDown { get; } =
        Synth.Sound(nameof(PutDown), 0.13f, 0.4f, s => s.Pop(0, 420, 170, 0.13f).Swish(0, 0.07f, 0.2f, 0.2f));

    /// <summary>
    /// The second bell starts at 0.06 and rings for 0.36 seconds, so it ends just at the clip's
    /// 0.42; a longer ring would be cut off.
    /// </summary>
    public static AudioClip Coin { get; } = Synth.Sound(nameof(Coin), 0.42f, 0.33f, s => s.Run(0, 0.06f, 0.36f, 23, 28));

    /// <summary>Repeats while money flies into a pad.</summary>
    public static AudioClip Paying { get; } =
        Synth.Loop(nameof(Paying), 0.42f, 0.2f, s => s.Run(0, 0.07f, 0.07f, 24, 28, 26, 31, 28, 33));

    public static AudioClip Unlock { get; } = Synth.Sound(nameof(Unlock), 0.85f, 0.5f, s => s
        .Pop(0, 160, 520, 0.16f, 1.6f).Swish(0, 0.3f, 0.5f, 0.25f).Run(0.08f, 0.065f, 0.55f, 12, 16, 19, 24));

    /// <summary>
    /// The last bell starts at 0.5 + 3 * 0.08 = 0.74 and ends at 1.34, just inside the clip's 1.35
    /// seconds.
    /// </summary>
    public static AudioClip LevelUp { get; } = Synth.Sound(nameof(LevelUp), 1.35f, 0.5f, s => s
        .Horn(0, Synth.Note(7), 0.13f).Horn(0.13f, Synth.Note(12), 0.13f).Horn(0.26f, Synth.Note(16), 0.13f)
        .Horn(0.42f, Synth.Note(19), 0.85f).Horn(0.42f, Synth.Note(16), 0.85f, 0.6f).Horn(0.42f, Synth.Note(0), 0.85f, 0.6f)
        .Run(0.5f, 0.08f, 0.6f, 24, 28, 31, 36));

    public static AudioClip Star { get; } =
        Synth.Sound(nameof(Star), 1.1f, 0.45f, s => s.Run(0, 0.07f, 0.7f, 19, 24, 26, 28, 31, 36));

    public static AudioClip Diamond { get; } =
        Synth.Sound(nameof(Diamond), 0.5f, 0.28f, s => s.Run(0, 0.05f, 0.38f, 28, 31, 36));

    public static AudioClip Upgrade { get; } = Synth.Sound(nameof(Upgrade), 0.6f, 0.42f, s => s
        .Pop(0, 260, 780, 0.14f).Run(0.04f, 0.06f, 0.4f, 12, 19, 24));

    /// <summary>The shop bell, for entering a laundry.</summary>
    public static AudioClip Welcome { get; } = Synth.Sound(nameof(Welcome), 1.2f, 0.3f, s => s.Run(0, 0.26f, 0.9f, 16, 12));

    public static AudioClip Door { get; } = Synth.Sound(nameof(Door), 0.35f, 0.1f, s => s.Swish(0, 0.35f, 0.18f));

    public static AudioClip Washing { get; } = Machine(nameof(Washing), hertz: 98, turnSeconds: 0.8f);

    public static AudioClip WashingFast { get; } = Machine(nameof(WashingFast), hertz: 147, turnSeconds: 0.4f);

    public static AudioClip PropAppear { get; } = Synth.Sound(nameof(PropAppear), 0.6f, 0.35f, s => s
        .Pop(0, 300, 700, 0.14f).Run(0.1f, 0.09f, 0.4f, 21, 26));

    public static AudioClip PropCollect { get; } = Synth.Sound(nameof(PropCollect), 0.65f, 0.45f, s => s
        .Swish(0, 0.3f, 0.4f, 0.4f).Run(0, 0.045f, 0.4f, 12, 14, 16, 19, 21, 24));

    /// <summary>A booth's boost begins.</summary>
    public static AudioClip Boost { get; } = Synth.Sound(nameof(Boost), 0.9f, 0.45f, s => s
        .Pop(0, 200, 1100, 0.45f).Swish(0, 0.45f, 0.3f, 0.4f).Run(0.26f, 0.02f, 0.6f, 12, 19, 24));

    private static AudioClip Machine(string name, float hertz, float turnSeconds) => Synth.Loop(name, 4 * turnSeconds, 0.12f, s =>
    {
        // Hum rounds to whole cycles: Washing lasts 4 * 0.8 = 3.2 seconds, where 98 Hz would make
        // 313.6 cycles, so 314 are played.
        s.Hum(hertz, 0.3f).Hum(2 * hertz, 0.12f);
        // The pop falls later in each turn, at 0.3, 0.43, 0.56 and 0.69 of it, and starts 90 Hz
        // higher, so the four turns differ.
        for (var turn = 0; turn < 4; turn++)
            s.Swish(turn * turnSeconds, turnSeconds, 0.06f)
                .Pop((turn + 0.3f + 0.13f * turn) * turnSeconds, 380 + 90 * turn, 900, 0.06f, 0.3f);
    });
}
