namespace Tavorin.Pictures.Motifs;

/// <summary>A clown's bucket, brim-full of paper confetti that bursts out in the finished picture.</summary>
internal sealed class ConfettiBucket : Motif
{
    /// <summary>A pail of height about 90 standing on the origin.</summary>
    public static void Pail(Pen p, Colour paint)
    {
        p.Stroke("M-40-70Q0-130 40-70", Slate, 4);
        p.Fill(Poly(-44, -86, 44, -86, 34, 0, -34, 0), paint).With(Box(-50, -86, 100, 10), paint.Lighter(0.3f)).With(Many(3, i => Star(-20 + i * 20, -42, 9, 4)), Cream).Round();
        p.Fill(Oval(0, -86, 42, 8), Cream.Darker(0.05f)).With(Many(10, i => Box(-38 + i * 8, -92 + i % 3 * 3, 6, 4)), Brights[0]);
    }

    /// <summary>Paper scraps flung out from a point.</summary>
    public static void Burst(Pen p, float x, float y, float reach)
    {
        var d = p.Dice;
        foreach (var (i, paint) in new[] { Coral, Gold, Teal, Pink, Azure, Lime }.Index())
        {
            p.Fill(Many(7, _ =>
            {
                var at = Polar(x, y, d.Between(0.2f, 1) * reach, d.Between(-80, 80));
                return Box(-4, -2.5f, 8, 5, 1).Turned(d.Between(0, 180)).Moved(at[0], at[1]);
            }), paint.Exact);
        }
    }

    public override void Draw(Pen p)
    {
        p.Shadow(50);
        Pail(p, p.Dice.Pick(Red, Blue, Gold, Teal));
        using (p.Finale(Movement.Twinkle))
        {
            Burst(p, 0, -110, 70);
        }
    }
}
