/*
 * Parses a window size such as 540x960 into a vector, and reports anything else as an error of the
 * command line.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Suds.Desktop;

/// <summary>The <c>--size WxH</c> option of the game and of its tools.</summary>
public sealed class SizeOption : Option<Vector2?>
{
    public const int Smallest = 200;

    private const int Largest = 8192;

    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = Parse;
    }

    private static Vector2? Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The pattern needs exactly two parts, so "540" and "540x960x2" both fail, as does a side
        // that Side turns down.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return new Vector2(x, y);
        result.AddError($"--size takes a width and a height from {Smallest} to {Largest}, such as 540x960, not '{text}'.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None admits digits alone: "+540", "-540" and " 540" give null, and so does 199.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= Smallest and <= Largest
            ? side
            : null;
}
