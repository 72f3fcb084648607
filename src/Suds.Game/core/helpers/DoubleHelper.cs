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

    /// <summary>
    /// The size of <paramref name="d"/>, without its sign, to that many significant digits. A tie is judged on the
    /// exact value of the scaled double, so a quotient that lies just above or below a half is never taken for one.
    /// </summary>
    public static double Round(double d, int digits)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(digits);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(digits, 15);
        if (d == 0)
            return 0;
        var size = Math.Abs(d);
        var scale = Math.Pow(10, Math.Floor(Math.Log10(size)) + 1);
        return scale * RoundExactly(size / scale, digits);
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

    /// <summary>
    /// Rounds a positive <paramref name="value"/> to <paramref name="digits"/> decimals, halves to the even neighbour,
    /// in whole-number arithmetic on the double's own mantissa and exponent rather than on a product that is itself
    /// rounded.
    /// </summary>
    private static double RoundExactly(double value, int digits)
    {
        if (!double.IsFinite(value))
            return value;
        var bits = BitConverter.DoubleToInt64Bits(value);
        var exponent = (int)((bits >> 52) & 0x7FF);
        var mantissa = (ulong)bits & 0xF_FFFF_FFFF_FFFF;
        if (exponent == 0)
            exponent = 1;
        else
            mantissa |= 1UL << 52;

        // value = mantissa * 2^-shift
        var shift = 1075 - exponent;
        if (shift <= 0)
            return value;
        if (shift >= 128)
            return 0;

        var power = UInt128.One;
        for (var i = 0; i < digits; i++)
            power *= 10;
        var scaled = (UInt128)mantissa * power;
        var whole = scaled >> shift;
        var rest = scaled - (whole << shift);
        var half = UInt128.One << (shift - 1);
        if (rest > half || (rest == half && (whole & UInt128.One) == UInt128.One))
            whole++;
        return (double)whole / (double)power;
    }

    private static string[] InitSuffixes() =>
        ["K", "M", "B", "T", .. from first in "abc" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}"];
}
