namespace Tavorin.Pictures;

/// <summary>
/// The casts that the game ships, from <c>Casts.txt</c>. Casting judges rasterised shapes, which is slow and could
/// round another way on another processor, while saved progress needs the same pieces everywhere.
/// </summary>
internal static class PinnedCasts
{
    public const string FileName = "Casts.txt";

    private static readonly Dictionary<int, Cast> ById = Read();

    public static Cast? Of(int id) => ById.GetValueOrDefault(id);

    public static string Line(int id, Cast cast) => $"{id} {cast.Attempt} {cast.Fingerprint} {cast.Roles}";

    private static Dictionary<int, Cast> Read()
    {
        using var file = new StreamReader(typeof(PinnedCasts).Assembly.GetManifestResourceStream(FileName)!);
        return file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(line => line.Split(' '))
            .ToDictionary(cells => int.Parse(cells[0]), cells => new Cast(int.Parse(cells[1]), cells[2], cells[3]));
    }
}
