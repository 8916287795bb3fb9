namespace Tavorin.Pictures;

/// <summary>What the composer may make of a subject.</summary>
internal enum Role
{
    /// <summary>Shown from the start, so that nothing ever stands on thin air.</summary>
    Land,

    Scenery,

    /// <summary>A piece, if it is fair and the puzzle has room for it; otherwise scenery.</summary>
    Candidate,
}
