namespace Tavorin.Pictures.Motifs;

/// <summary>What a circus performer wears, which also settles the head: hat, wig or plume.</summary>
internal enum CircusCostume
{
    /// <summary>A spangled leotard and tights, with a plume: flyers, riders, acrobats.</summary>
    Spangles,

    /// <summary>The ringmaster's red tailcoat, white breeches, boots and top hat.</summary>
    Tails,

    /// <summary>A clown's baggy dotted suit, ruff, big shoes and a wig.</summary>
    Motley,

    /// <summary>The strongman's striped one-shoulder suit and his moustache.</summary>
    Stripes,

    /// <summary>A band uniform with braid and a peaked shako.</summary>
    Braid,

    /// <summary>A tent hand's shirt, braces and cap.</summary>
    Shirtsleeves,
}
