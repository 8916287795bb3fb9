namespace Tavorin.Pictures.Motifs;

/// <summary>What a <see cref="Stroller"/> has in hand.</summary>
internal enum Carrying
{
    Nothing,
    Basket,
    Suitcase,
    Umbrella,
    Balloon,
    Candyfloss,
    Flag,
}
