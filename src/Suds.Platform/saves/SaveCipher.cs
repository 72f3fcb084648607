using System.Buffers.Text;
using System.Security.Cryptography;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Suds.Platform.Saves;

/// <summary>
/// The text of a save file: Base64 of a salt, an initialisation vector and the content under Rijndael with a 256-bit
/// block (so not AES) in CBC mode. Safe on any thread.
/// </summary>
public sealed class SaveCipher(string password)
{
    /// <summary>Bytes in a block, and also in the salt, the vector and the key.</summary>
    private const int Block = 32;
    private const int Header = 2 * Block;
    private const int KeyIterations = 1000;

    /// <summary>The length of the text that holds <paramref name="contentLength"/> bytes.</summary>
    public static int TextLength(int contentLength) =>
        Base64.GetMaxEncodedToUtf8Length(Header + (contentLength / Block + 1) * Block);

    /// <summary>Fills <paramref name="text"/>, under a new salt and vector, and returns the length used.</summary>
    public int Encipher(ReadOnlySpan<byte> content, Span<byte> text)
    {
        RandomNumberGenerator.Fill(text[..Header]);
        var length = Header + Start(enciphering: true, text[..Header]).DoFinal(content, text[Header..]);
        Base64.EncodeToUtf8InPlace(text, length, out var written);
        return written;
    }

    /// <summary>Throws unless <paramref name="text"/> is Base64 of whole blocks that end in sound padding.</summary>
    public byte[] Decipher(string text)
    {
        var stored = Convert.FromBase64String(text);
        if (stored.Length <= Header)
            throw new InvalidDataException("The file is too short to hold a save.");
        return Start(enciphering: false, stored.AsSpan(0, Header)).DoFinal(stored, Header, stored.Length - Header);
    }

    private PaddedBufferedBlockCipher Start(bool enciphering, ReadOnlySpan<byte> header)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(password, header[..Block], KeyIterations, HashAlgorithmName.SHA1, Block);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Block * 8)), new Pkcs7Padding());
        cipher.Init(enciphering, new ParametersWithIV(new KeyParameter(key), header[Block..]));
        return cipher;
    }
}
