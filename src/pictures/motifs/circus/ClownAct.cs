namespace Tavorin.Pictures.Motifs;

/// <summary>What a clown is up to.</summary>
internal enum ClownAct
{
    /// <summary>Flinging a bucket of confetti over the crowd.</summary>
    Confetti,

    /// <summary>Honking a bulb horn, with a balloon dog under one arm.</summary>
    Horn,

    /// <summary>Tumbling head over heels, caught in mid-air.</summary>
    Tumble,

    /// <summary>Tipping a big hat to the children, on one leg.</summary>
    Bow,
}
