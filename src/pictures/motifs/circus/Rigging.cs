namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that circus motifs share.</summary>
internal static class Rigging
{
    /// <summary>Open lines as one shape to stroke; a union would lose them, since they enclose nothing.</summary>
    public static Shape Join(params Shape[] lines) => Many(lines.Length, i => lines[i]);
}
