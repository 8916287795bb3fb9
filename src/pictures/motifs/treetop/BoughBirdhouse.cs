namespace Tavorin.Pictures.Motifs;

/// <summary>A painted birdhouse on a post with a round hole and a perch, a wren peeping out.</summary>
internal sealed class BoughBirdhouse : Motif
{
    public override void Draw(Pen p)
    {
        var (wall, roof) = (p.Dice.Pick(Teal, Gold, Coral, Azure), p.Dice.Pick(Red, Navy, Green));
        p.Shadow(40);
        p.Fill(Box(-8, -120, 16, 120, 3), Woodfolk.Oak).Round();
        p.Fill(Box(-50, -230, 100, 110, 6), wall).Shade(0.2f);
        p.Fill(Poly(-66, -220, 0, -280, 66, -220, 56, -210, 0, -262, -56, -210), roof).Shade(0.2f);
        p.Fill(Circle(0, -190, 20), Ink.Lighter(0.1f));
        p.Fill(Circle(4, -192, 13), Wood).Shade(0.2f);
        p.Eye(8, -196, 3);
        p.Fill(Box(-4, -160, 8, 20) | Box(-20, -144, 40, 6), Woodfolk.Oak);
    }
}
