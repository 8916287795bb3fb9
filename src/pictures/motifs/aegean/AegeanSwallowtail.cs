namespace Tavorin.Pictures.Motifs;

/// <summary>A swallowtail butterfly, yellow barred with black, its hind wings ending in tails; the origin is its middle.</summary>
internal sealed class AegeanSwallowtail : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wing = d.Pick(IslandTouches.Lemon, Gold.Lighter(0.2f), Orange.Lighter(0.2f));
        p.Both(() =>
        {
            p.Fill(Svg("M4 0C40-70 100-90 110-60C100-30 60-10 4 0Z"), wing).With(Many(3, i => Line(20 + i * 24, -10, 40 + i * 24, -70).Thick(6)), Ink).Lines(Svg("M4 0C40-70 100-90 110-60"), Ink, 6);
            p.Fill(Svg("M4 4C50 10 80 40 60 70L70 110L46 76C30 70 10 40 4 4Z"), wing).With(Circle(50, 60, 8), Azure).With(Circle(44, 66, 5), Red).Lines(Svg("M4 4C50 10 80 40 60 70"), Ink, 5);
        });
        p.Fill(Oval(0, 10, 7, 40), Ink);
    }
}
