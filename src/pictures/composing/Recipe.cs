namespace Tavorin.Pictures;

/// <summary>All that decides a picture: a composition of a theme, in the light, mirroring and details of its round.</summary>
/// <param name="Composition">Which of the theme's compositions it is.</param>
/// <param name="Round">How many times the composition came before. Each return has another light and other details, and every other one is mirrored.</param>
/// <param name="Pieces">The count to aim for; a scene with less to offer may fall short, within its difficulty.</param>
internal sealed record Recipe(Theme Theme, int Composition, int Round, Difficulty Difficulty, int Pieces)
{
    /// <summary>How many pictures of the theme come before this one when its compositions go in order; it seeds the details.</summary>
    public int Turn => Round * Theme.Compositions.Count + Composition;

    /// <summary>The theme and the composition, as in "Harbour.Cove".</summary>
    public string Name => $"{Theme.Name}.{Theme.Compositions[Composition].Method.Name}";

    /// <summary>Lays the scene out. Each composition meets every light before a pairing returns, and then returns mirrored.</summary>
    public Scene Lay(int attempt)
    {
        var lights = Theme.Lights;
        var (lap, light) = Math.DivRem(Round, lights.Count);
        var stride = Math.Max(1, lights.Count / Theme.Compositions.Count);
        var mirrored = (lap + light + Composition) % 2 == 1;
        var scene = new Scene(lights[(light + Composition * stride) % lights.Count], new Dice($"{Theme.Name} {Turn} {attempt}"), mirrored)
        {
            Crowding = Math.Min(1, attempt / 10f),
        };
        Theme.Compositions[Composition](scene);
        return scene;
    }
}
