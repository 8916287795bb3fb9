namespace Tavorin.Pictures.Motifs;

/// <summary>A long passenger liner of the star lanes, with a row of lit cabins, fins and a glowing drive, flying right.</summary>
internal sealed class StarLiner : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (hull, trim) = p.Dice.Pick((Azure.Lighter(0.3f), Navy), (Pink, Teal), (Mint, Coral));
        p.Fill(Leaf(-104, 0, -150, 0, 22), Azure.Exact.Alpha(0.8f));
        p.Fill(Poly(-70, -14, -100, -46, -50, -46, -30, -14) | Poly(-70, 14, -100, 46, -50, 46, -30, 14), trim).Shade(0.2f);
        p.Fill("M-100-22H60C90-22 110-10 112 0C110 10 90 22 60 22H-100Q-108 0-100-22Z", hull).With(Box(-100, 6, 210, 8), trim)
            .With(Many(9, i => Box(-80 + i * 16, -8, 9, 8, 3)), Lamplight).With("M74-16Q100-12 104-2H74Z", Navy).Round(0.3f);
        p.Fill(Box(-108, -16, 12, 32, 4), Slate);
    }
}
