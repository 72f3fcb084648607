using System.Globalization;

namespace TQ;

/// <summary>The short text of every money label: 999, 1.5K, 12.35M, and after T the pairs aa to cz.</summary>
public static class DoubleHelper
{
    private const string General = "G15";
    private const int SignificantDigits = 6;

    private static readonly string[] _suffixes = InitSuffixes();
    private static readonly double[] Scales = [.. _suffixes.Select((_, index) => Math.Pow(10, 3 * (index + 1)))];

    public static string ToString(double num) => Shorten(num, plainBelow: 1000, hasSpace: false);

    public static string ToString(int num) => ToString((double)num);

    public static string ToString(float num) => ToString((double)num);

    /// <summary>Plain up to five digits, and with a blank before the suffix.</summary>
    public static string ToString10M(double num) => Shorten(num, plainBelow: 100000, hasSpace: true);

    public static string ToString10M(int num) => ToString10M((double)num);

    public static string ToString10M(float num) => ToString10M((double)num);

    /// <summary>The size of <paramref name="d"/>, without its sign, to that many significant digits.</summary>
    public static double Round(double d, int digits)
    {
        if (d == 0)
            return 0;
        var size = Math.Abs(d);
        var scale = Math.Pow(10, Math.Floor(Math.Log10(size)) + 1);
        return scale * Math.Round(size / scale, digits);
    }

    /// <summary>The suffix is chosen before the decimals are rounded, so 999999 reads 1000K.</summary>
    public static string Minify(double num, bool hasSpace)
    {
        for (var i = Scales.Length - 1; i >= 0; i--)
        {
            if (num >= Scales[i])
                return (num / Scales[i]).ToString(hasSpace ? "0.## " : "0.##", CultureInfo.InvariantCulture) + _suffixes[i];
        }

        return num.ToString(General, CultureInfo.InvariantCulture);
    }

    public static double ToDouble(string text) => double.Parse(text, CultureInfo.CurrentCulture);

    private static string Shorten(double num, double plainBelow, bool hasSpace) => num >= 0 && num < plainBelow
        ? num.ToString(General, CultureInfo.CurrentCulture)
        : (num < 0 ? "-" : "") + Minify(Round(num, SignificantDigits), hasSpace);

    private static string[] InitSuffixes() =>
        ["K", "M", "B", "T", .. from first in "abc" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}"];
}
