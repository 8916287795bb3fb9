namespace Tavorin.Pictures.Motifs;

/// <summary>Open lines kept apart in one shape, for stroking together: a union would drop them, having no area.</summary>
internal static class SeasideStrands
{
    public static Shape Join(params Shape[] lines) => Many(lines.Length, i => lines[i]);
}
