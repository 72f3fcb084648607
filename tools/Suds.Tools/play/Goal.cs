/*
 * Pairs a name for messages with a test on the player's record, so a goal can be checked against a
 * saved or running game alike. Parse turns command-line text into a goal, while others are made
 * only in code. Pacing looks up reached moments by Name, so goals used there need distinct names.
 */
using System.Globalization;
using Suds.Game.Data;
using Suds.Game.Record;

namespace Suds.Tools.Play;

/// <summary>A point in the game to play to, which the record shows to be reached.</summary>
public sealed record Goal(string Name, Func<ObjPlayer, bool> IsReached)
{
    /// <summary>
    /// Shown in the help and in the error for a bad goal; it must be kept in step with the patterns
    /// in Parse by hand.
    /// </summary>
    public const string Forms = "sale, tutorial, level:N, laundry:N or end";

    public static Goal Sale { get; } = new("first sale", record => record.Laundry(1).salesVolume > 0);

    public static Goal Tutorial { get; } = new("tutorial passed", record => !record.firstStart);

    /// <summary>
    /// The saved level is a row's key, not a number of helpers, so the count comes from that row.
    /// </summary>
    public static Goal FirstHelper { get; } =
        new("first helper", record => DICT_STAFF_COUNT.Para[record.Laundry(1).hr.staffCountLv].COUNT > 0);

    public static Goal End { get; } = new("everything bought, starred and claimed", record => record.IsFinished());

    public static Goal Level(int level) => new($"level {level}", record => record.lvl >= level);

    public static Goal Opened(int laundry) =>
        new($"laundry {laundry} opened", record => record.Laundry(laundry).factoryState == FactoryState.Unlock);

    /// <summary>
    /// This is what "laundry:N" parses to, so merely opening laundry N does not reach it.
    /// </summary>
    public static Goal FullyBought(int laundry) =>
        new($"laundry {laundry} fully bought", record => record.Laundry(laundry).IsFullyBought());

    /// <summary>Null unless the text has one of the <see cref="Forms"/>, with a number that the tables know.</summary>
    public static Goal? Parse(string text) => text.Split(':') switch
    {
        ["sale"] => Sale,
        ["tutorial"] => Tutorial,
        ["end"] => End,
        ["level", var number] when UpTo(DICT_PLAYER.Para.Count, number) is { } level => Level(level),
        ["laundry", var number] when UpTo(Laundries.Count, number) is { } laundry => FullyBought(laundry),
        _ => null,
    };

    /// <summary>
    /// Both ends count: with a last of 5, "5" passes, while "0", "6", "x" or an overflowing number
    /// gives null, and Parse then gives null too.
    /// </summary>
    private static int? UpTo(int last, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= 1 && number <= last ? number : null;
}
