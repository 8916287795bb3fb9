namespace Tavorin.Pictures.Motifs;

/// <summary>A paper pinwheel of four bright sails on a bamboo stick, turning in the evening breeze.</summary>
internal sealed class Pinwheel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Box(-4, -200, 8, 200, 3), FestivalTouches.Cane).Round();
        p.Part(Movement.Spin, 0, -200);
        using var hub = p.At(0, -200, d.Between(0, 90));
        var paints = d.Shuffled<Colour>(Red, Gold, Teal, Pink, Blue, Orange);
        for (var i = 0; i < 4; i++)
        {
            using var sail = p.At(0, 0, i * 90);
            p.Fill(Svg("M0 0L0-70Q40-70 50-40Z"), paints[i]).With(Svg("M0 0L50-40L20-20Z"), paints[i].Darker(0.2f)).Shade(0.1f);
        }

        p.Fill(Circle(0, 0, 8), Gold).Shine(0.3f);
    }
}
