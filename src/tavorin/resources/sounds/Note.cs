using System.Globalization;

namespace Tavorin.Sounds;

/// <summary>A pitch in hertz, with its start and length in beats.</summary>
internal readonly record struct Note(double Frequency, double Start, double Length)
{
    /// <summary>The frequency of a natural note such as "A4".</summary>
    public static double Pitch(string name) =>
        440 * Math.Pow(2, ("C D EF G A B".IndexOf(name[0]) - 9) / 12.0 + (name[1] - '4'));

    /// <summary>Reads notes that follow one another: "E5:1.5 D5:.5 -:1 C5", where a dash rests and the length defaults to a beat.</summary>
    public static IEnumerable<Note> Phrase(string text)
    {
        var start = 0.0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var length = fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
            if (fields[0] != "-")
            {
                yield return new Note(Pitch(fields[0]), start, length);
            }

            start += length;
        }
    }
}
