namespace Tavorin.Pictures;

internal enum PlateKind
{
    Background,

    /// <summary>The outlines of one stage's pieces.</summary>
    Line,

    Scenery,

    Piece,

    /// <summary>Shown only in the finished picture.</summary>
    Final,
}
