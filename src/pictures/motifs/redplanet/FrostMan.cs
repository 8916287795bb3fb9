namespace Tavorin.Pictures.Motifs;

/// <summary>A snowman of polar frost built by the children, in an old helmet and a scarf.</summary>
internal sealed class FrostMan : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Circle(0, -60, 60), Down(White, RedHues.Ice.Lighter(0.3f))).Shade(0.2f);
        p.Fill(Circle(0, -150, 44), Down(White, RedHues.Ice.Lighter(0.4f))).Shade(0.2f);
        p.Fill(Box(-40, -120, 80, 16, 8) | Box(10, -120, 18, 50, 6), p.Dice.Pick(Coral, Teal, Violet)).Shade();
        p.Eye(-12, -158, 6);
        p.Eye(16, -158, 6);
        p.Fill(Poly(2, -148, 40, -142, 2, -138), Orange);
        p.Fill(Svg("M-40-180C-40-230 40-230 40-180Z"), Gold).With(Box(-40, -190, 80, 8), White).Model();
        p.Stroke(Many(Line(-56, -80, -110, -120), Line(56, -80, 110, -120)), Bark, 6);
    }
}
