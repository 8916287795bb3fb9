using System.Security.Cryptography;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace KorvanelGames.DravixModule;

/// <summary>
/// The enciphered record: 32 bytes of salt, a 32-byte initialisation vector, then the cipher text. The cipher is
/// Rijndael with a 256-bit block (which AES lacks) in CBC mode with PKCS#7 padding, keyed by PBKDF2-HMAC-SHA1.
/// </summary>
public static class Encryptor
{
    private const int BlockSize = 32;
    private const int HeaderSize = 2 * BlockSize;
    private const int Iterations = 1000;

    /// <param name="passPhrase">The installation's own when left out.</param>
    public static byte[] Encrypt(byte[] bytes, string? passPhrase = null)
    {
        byte[] header = [.. Generate256BitsOfRandomEntropy(), .. Generate256BitsOfRandomEntropy()];
        return [.. header, .. CreateCipher(encrypting: true, header, passPhrase).DoFinal(bytes)];
    }

    /// <summary>The plain text, filled up with zeros to the length of the cipher text.</summary>
    /// <param name="passPhrase">The installation's own when left out.</param>
    public static byte[] Decrypt(byte[] record, string? passPhrase = null)
    {
        if (record.Length <= HeaderSize)
        {
            throw new CryptographicException("The record holds no cipher text.");
        }

        var plain = new byte[record.Length - HeaderSize];
        CreateCipher(encrypting: false, record, passPhrase).DoFinal(record, HeaderSize, plain.Length).CopyTo(plain, 0);
        return plain;
    }

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockSize);

    private static PaddedBufferedBlockCipher CreateCipher(bool encrypting, ReadOnlySpan<byte> header, string? passPhrase)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(
            passPhrase ?? PassPhrase.Current, header[..BlockSize], Iterations, HashAlgorithmName.SHA1, BlockSize);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockSize * 8)), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), header[BlockSize..HeaderSize]));
        return cipher;
    }
}
