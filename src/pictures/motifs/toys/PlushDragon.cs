/*
 * Layers tail, wing, spines, body and feet in picture coordinates, then moves to a tilted frame
 * for the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A soft toy dragon sitting up, facing right, with felt spines and little wings.</summary>
internal sealed class PlushDragon : Motif
{
    public override void Draw(Pen p)
    {
        var (d, felt) = (p.Dice, p.Dice.Pick(Green, Lime.Darker(0.1f), Violet, Teal, Coral));
        var spine = d.Pick(Gold, Orange, Pink);
        p.Shadow(84);
        p.Stroke("M-40-20Q-110-10-110-60Q-110-80-96-84", felt.Darker(0.1f), 22);
        p.Fill(Poly(-96, -84, -120, -104, -84, -100), spine);
        p.Fill("M-30-120Q-80-180-60-200Q-20-170-10-130Z", felt.Lighter(0.2f)).Shade(0.15f);
        // Each spine is the first one shifted 14 right and 22 down, so the left corner goes from
        // (-70, -150) to (-28, -84). The body is filled next and covers whatever falls within its
        // outline.
        p.Fill(Many(4, i => Poly(-52 + i * 14, -130 + i * 22, -70 + i * 14, -150 + i * 22, -40 + i * 14, -140 + i * 22)), spine);
        p.Fill("M-56 0C-70-60-50-140 0-150C50-150 64-60 50 0Z", felt).With(Oval(8, -60, 30, 50), Lemon.Lighter(0.2f)).Lines(Many(4, i => Line(-16, -94 + i * 22, 32, -94 + i * 22)), felt.Darker(0.15f), 2).Model();
        p.Fill(Oval(-22, -6, 26, 14) | Oval(30, -6, 26, 14), felt.Darker(0.1f));
        // The frame puts the neck at its origin and stays open until Draw returns, so all that
        // follows is in head coordinates. Body parts belong above this line, or they would tilt
        // too.
        using var head = p.At(20, -170, d.Near(0, 10));
        p.Fill(Poly(-20, -40, -30, -70, -4, -46), spine);
        p.Fill(Oval(10, 0, 46, 40) | Oval(44, 12, 32, 24), felt).With(Circle(60, 6, 4) | Circle(70, 8, 4), Ink).Shade(0.1f);
        p.Eye(10, -12, 7);
    }
}
