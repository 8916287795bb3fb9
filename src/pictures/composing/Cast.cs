namespace Tavorin.Pictures;

/// <summary>Which of a scene's subjects are pieces.</summary>
/// <param name="Attempt">Which laying of the recipe it is for.</param>
/// <param name="Fingerprint">Of that scene, to tell when the art has changed under the cast.</param>
/// <param name="Roles">A letter for each subject.</param>
internal sealed record Cast(int Attempt, string Fingerprint, string Roles)
{
    public const char Scenery = '.', Whole = 'w', InParts = 'p';

    public static string FingerprintOf(Recipe recipe, IEnumerable<Subject> subjects) =>
        $"{new Dice($"{recipe.Theme.Name} {recipe.Turn} {recipe.Pieces} {string.Join(' ', subjects.Select(subject => subject.Kind + subject.Cutouts.Count))}").Count(0, 0xFFFFFF):x6}";

    /// <summary>The scene's subjects, with the chosen cutouts marked as pieces.</summary>
    public List<Subject> Apply(IEnumerable<Subject> subjects) => [.. subjects.Zip(Roles, (subject, role) => role switch
    {
        InParts => subject.InParts().AsPieces(),
        Whole => subject.Whole().AsPieces(),
        _ => subject.Whole(),
    })];
}
