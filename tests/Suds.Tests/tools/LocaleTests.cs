/*
 * Compares transcripts of whole monkey runs to show that neither culture nor time zone leaks into
 * shown texts or the saved record. `Transcript` hooks two events of the run: one switches culture
 * and zone at each launch, the other collects texts and record before a move. The home transcript
 * is the yardstick for both tests.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Suds.Game.Record;
using Suds.Platform.Saves;
using Suds.Tools.Monkey;

namespace Suds.Tests.Tools;

/// <summary>The monkey plays the same seed at home and abroad, and must see and save the very same game.</summary>
public sealed partial class LocaleTests
{
    private const int Seed = 3;
    private const int Minutes = 6;

    /// <summary>
    /// Each culture is paired with a zone far from the others: St John's is off by a half hour, and
    /// Kiritimati is 14 hours ahead of UTC.
    /// </summary>
    private static readonly Dictionary<string, string> Zones = new()
    {
        [""] = "UTC",
        ["de-DE"] = "Europe/Berlin",
        ["tr-TR"] = "America/St_Johns",
        ["ar-SA"] = "Pacific/Kiritimati",
    };

    /// <summary>
    /// Played once, on first use, and then shared by all comparisons.
    /// </summary>
    private static readonly Lazy<List<string>> AtHome = new(() => Transcript([""]));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void Every_text_and_the_record_are_the_same_abroad(string culture) =>
        Assert.Equal(AtHome.Value, Transcript([culture]));

    [Fact]
    public void A_save_that_moves_to_another_country_at_each_launch_plays_on_the_same() =>
        Assert.Equal(AtHome.Value, Transcript(["ar-SA", "de-DE", "", "tr-TR"]));

    /// <summary>The texts on show and the record before each move. Each launch takes the next of the cultures.</summary>
    private static List<string> Transcript(string[] cultures)
    {
        // The launches overwrite both cultures of this thread, so the `finally` below puts them
        // back even after a failed run.
        var usual = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        var (lines, launches) = (new List<string>(), 0);
        using var host = new TestWorld(options => options with { Seed = Seed });
        var monkey = new MonkeyRun(host, Seed);
        monkey.Launching += () =>
        {
            var culture = cultures[launches++ % cultures.Length];
            // `predefinedOnly` makes a culture that the machine lacks throw, where it might
            // otherwise be made up and prove nothing.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture, predefinedOnly: true);
            host.WallClock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(Zones[culture]));
        };
        monkey.Told += _ =>
        {
            // With no text on show there is nothing to compare, so the record is left out as well.
            if (Find.All<Text>() is not [_, ..] texts)
                return;
            lines.AddRange(texts.Select(text => $"{text.SceneObject.Path}: {text.Value}"));
            lines.Add(RecordInUniversalTime());
        };
        try
        {
            monkey.Play(Minutes);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = usual;
        }

        // Demands one launch more than there are cultures: two for a single culture, five for
        // four. So every culture was used and a save was carried over a restart.
        Assert.InRange(launches, cultures.Length + 1, int.MaxValue);
        return lines;
    }

    private static string RecordInUniversalTime()
    {
        var json = new ArrayBufferWriter<byte>();
        RecordWriter.Write(GameSaver.Instance.Record, json);
        // Local dates carry the zone's offset, which rightly differs abroad. In UTC the same
        // moment has the same text: 17:30+05:30 becomes 12:00Z.
        return Moment().Replace(
            Encoding.UTF8.GetString(json.WrittenSpan),
            moment => $"{DateTimeOffset.Parse(moment.Value, CultureInfo.InvariantCulture).UtcDateTime:O}");
    }

    [GeneratedRegex("""\d{4}-\d\d-\d\dT[^"]+""")]
    private static partial Regex Moment();
}
