using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Messages = Suds.Game.Core.Messages;

namespace TQ;

/// <summary>Small operations on files and texts.</summary>
public static partial class FileHelper
{
    /// <summary>One emoji from U+1F300 to U+1F6FF, as a surrogate pair.</summary>
    [GeneratedRegex(@"\uD83C[\uDF00-\uDFFF]|\uD83D[\uDC00-\uDEFF]")]
    private static partial Regex m_regexEmoji { get; }

    /// <summary>The file's checksum in upper-case hexadecimal; empty when it is missing or cannot be read.</summary>
    public static string MD5Hash(string? path)
    {
        if (!File.Exists(path))
            return "";
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexString(MD5.HashData(file));
        }
        catch (Exception exception)
        {
            Debugger.LogError(Messages.FileUnreadable, path, exception);
            return "";
        }
    }

    public static long GetFileSize(string? path)
    {
        if (!File.Exists(path))
            return 0;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return file.Length;
    }

    public static void DeleteFile(string? path)
    {
        if (!File.Exists(path))
            return;
        File.Delete(path);
        Debugger.LogDebug(Messages.FileDeleted, path);
    }

    /// <summary>The UTF-8 text before the first NUL, without its emoji.</summary>
    public static string TdrBytesToString(byte[]? bytes) =>
        m_regexEmoji.Replace(BeforeNul(Encoding.UTF8.GetString(bytes ?? [])), "");

    /// <summary>Writes the text as UTF-8 at the start of the buffer, which must be long enough. Adds no NUL.</summary>
    public static void StringToTdrBytes(byte[]? bytes, string? text)
    {
        if (bytes is not null && text is not null)
            Encoding.UTF8.GetBytes(text).CopyTo(bytes, 0);
    }

    /// <summary>The text's width in columns, where a character beyond Latin-1 takes two.</summary>
    public static int GetStringVisualLength(string? text) => BeforeNul(text ?? "").Sum(unit => unit < 256 ? 1 : 2);

    public static string GetOrdinalStr(int num) => num.ToString(CultureInfo.InvariantCulture) + (num % 10) switch
    {
        _ when num == 0 => "",
        _ when num % 100 is >= 11 and <= 13 => "th",
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    private static string BeforeNul(string text) => text.IndexOf('\0') is >= 0 and var nul ? text[..nul] : text;
}
