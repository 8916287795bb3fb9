using System.Security.Cryptography;
using System.Text;
using KorvanelGames.Tolvik.Utilities;

namespace KorvanelGames.DravixModule;

/// <summary>The pass phrase of every store: the one in <see cref="DravixConfig"/>, or else the installation's own.</summary>
internal static class PassPhrase
{
    private const string FileName = "storage.key";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int Length = 100;

    /// <summary>Throws when a new phrase cannot be saved, so that no record is written under a phrase that would be lost.</summary>
    public static string Current => field ??=
        KGUtility.LoadConfig<DravixConfig>()?.PassPhrase is { Length: > 0 } configured ? configured : ReadOrCreate();

    private static string ReadOrCreate()
    {
        var file = new DurableFile(Path.Combine(Application.DataPath, FileName), ownerOnly: true);
        if (!file.TryRead(Parse, out var phrase))
        {
            phrase = RandomNumberGenerator.GetString(Alphabet, Length);
            file.Write(Encoding.ASCII.GetBytes(phrase));
        }

        return phrase;
    }

    private static string? Parse(byte[] content) =>
        Encoding.ASCII.GetString(content).Trim() is { Length: Length } text && text.All(char.IsAsciiLetterOrDigit) ? text : null;
}
