namespace Tavorin.Pictures.Motifs;

/// <summary>A big lit star on a pole, the kind set on the ridge of a roof on Christmas Eve.</summary>
internal sealed class RoofStar : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke("M0 0V-110", Ink.Lighter(0.2f), 7);
        using (p.At(0, -170))
        {
            p.Halo(0, 0, 120);
            p.Fill(Star(0, 0, 64, 28), Gold.Exact).With(Star(0, 0, 40, 18), Lemon.Exact).Shine(0.1f, 0.5f);
        }

        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(4, i => Star(Polar(0, -170, 90, i * 90 + 45)[0], Polar(0, -170, 90, i * 90 + 45)[1], 10, 2.4f, 4)), Cream.Exact);
        }
    }
}
