using System.Globalization;

namespace Suds.Game.UI;

/// <summary>The plain number forms of screens and signs, the same in every culture.</summary>
internal static class Labels
{
    public static string Plain<T>(T number) where T : IFormattable => number.ToString(null, CultureInfo.InvariantCulture);

    public static string Level(int level) => "Lv." + Plain(level);

    public static string OutOf(int count, int limit) => string.Create(CultureInfo.InvariantCulture, $"{count}/{limit}");
}
