namespace Tavorin.Pictures.Motifs;

/// <summary>A ship's life ring hung on a peg on the wall, red and white, its rope looped round it. Origin at the peg.</summary>
internal sealed class HallLifeRing : Motif
{
    public override void Draw(Pen p)
    {
        var red = p.Dice.Pick(Red, Coral, Orange);
        var ring = Circle(0, 90, 80) - Circle(0, 90, 42);
        p.Fill(Box(-8, -6, 16, 20, 4), Exhibits.Brass);
        p.Fill(ring, White).With(Many(4, i => Poly(0, 90, Polar(0, 90, 90, i * 90 - 22)[0], Polar(0, 90, 90, i * 90 - 22)[1], Polar(0, 90, 90, i * 90 + 22)[0], Polar(0, 90, 90, i * 90 + 22)[1])), red).Model();
        p.Stroke(Many(4, i => Curve(Polar(0, 90, 84, i * 90 + 45)[0], Polar(0, 90, 84, i * 90 + 45)[1], Polar(0, 90, 100, i * 90 + 90)[0], Polar(0, 90, 100, i * 90 + 90)[1], Polar(0, 90, 84, i * 90 + 135)[0], Polar(0, 90, 84, i * 90 + 135)[1])), Straw.Darker(0.2f), 5);
        p.Stroke(Many(Line(0, 8, -20, 14), Line(0, 8, 20, 14)), Straw.Darker(0.2f), 4);
    }
}
