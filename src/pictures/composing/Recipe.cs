namespace Tavorin.Pictures;

/// <summary>All that decides a picture.</summary>
/// <param name="Turn">How many pictures of the theme come before this one.</param>
/// <param name="Pieces">The count to aim for; a scene with less to offer may fall short, within its difficulty.</param>
internal sealed record Recipe(Theme Theme, int Turn, Difficulty Difficulty, int Pieces)
{
    /// <summary>Lays the scene out. Each composition meets every palette before any pairing returns, and then returns mirrored.</summary>
    public Scene Lay(int attempt)
    {
        var (compositions, lights) = (Theme.Compositions, Theme.Lights);
        var (round, composition) = Math.DivRem(Turn, compositions.Count);
        var (lap, light) = Math.DivRem(round, lights.Count);
        var stride = Math.Max(1, lights.Count / compositions.Count);
        var mirrored = (lap + light + composition) % 2 == 1;
        var scene = new Scene(lights[(light + composition * stride) % lights.Count], new Dice($"{Theme.Name} {Turn} {attempt}"), mirrored)
        {
            Crowding = Math.Min(1, attempt / 10f),
        };
        compositions[composition](scene);
        return scene;
    }
}
