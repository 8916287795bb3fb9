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

    private static bool _kept;
    private static Action? _whenKept;

    public static string Current => field ??=
        KGUtility.LoadConfig<DravixConfig>()?.PassPhrase is { Length: > 0 } configured ? Configured(configured) : ReadOrCreate();

    /// <summary>
    /// Whether a record written under <see cref="Current"/> can be read in a later run: the phrase is configured, was read,
    /// or is on disk. A new phrase that the disk refuses is tried again until it is.
    /// </summary>
    public static bool IsKept => Current.Length > 0 && Volatile.Read(ref _kept);

    /// <summary>Runs an action now when the phrase is kept, or else on the main thread once it is.</summary>
    public static void WhenKept(Action action)
    {
        if (IsKept)
        {
            action();
        }
        else
        {
            _whenKept += action;
        }
    }

    private static string Configured(string phrase)
    {
        _kept = true;
        return phrase;
    }

    private static string ReadOrCreate()
    {
        var file = new DurableFile(Path.Combine(Application.DataPath, FileName), ownerOnly: true);
        if (file.TryRead(Parse, out var phrase))
        {
            _kept = true;
            return phrase;
        }

        phrase = RandomNumberGenerator.GetString(Alphabet, Length);
        var content = Encoding.ASCII.GetBytes(phrase);
        try
        {
            file.Write(content);
            _kept = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The stores wait to be saved until their new pass phrase can be: {error.Message}");
            file.Save(content, onFailure: null, onWritten: () =>
            {
                // Saves from now on are written at once; those that waited are written on the main thread.
                Volatile.Write(ref _kept, true);
                if (MainThread.IsCurrent)
                {
                    WriteWaiting();
                }
                else
                {
                    MainThread.Post(WriteWaiting);
                }
            });
        }

        return phrase;
    }

    private static void WriteWaiting()
    {
        (var waiting, _whenKept) = (_whenKept, null);
        waiting?.Invoke();
    }

    private static string? Parse(byte[] content) =>
        Encoding.ASCII.GetString(content).Trim() is { Length: Length } text && text.All(char.IsAsciiLetterOrDigit) ? text : null;
}
