namespace Tavorin.Pictures.Motifs;

/// <summary>A tall milkshake in a fluted glass, a cherry on its cream and two striped straws.</summary>
internal sealed class Milkshake : Motif
{
    public override void Draw(Pen p)
    {
        var shake = p.Dice.Pick(Pink, Mint, HomeDetails.Chocolate.Lighter(0.3f), Lemon);
        p.Shadow(44);
        p.Stroke(Line(8, -150, 30, -230) | Line(-6, -150, -20, -222), Red, 7);
        p.Fill("M-26 0H26L20-14H8L14-110Q40-130 40-150H-40Q-40-130-14-110L-8-14H-20Z", shake).With("M-40-150H40Q40-136 26-124H-26Q-40-136-40-150Z", White.Alpha(0.35f)).Round();
        p.Fill(Puff(0, -160, 40, 18, 6, p.Dice), White).Shade(0.15f);
        p.Fill(Circle(0, -184, 11), Red).Model();
    }
}
