namespace Tavorin.Pictures.Motifs;

/// <summary>A soft toy dinosaur from the museum shop, sitting up with its spines and a big smile.</summary>
internal sealed class PlushDino : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Lime, Mint.Darker(0.1f), Violet.Lighter(0.2f), Orange);
        p.Shadow(70);
        p.Fill(Curve(-30, -30, -90, -20, -130, -40).Limb(40, 10), fur.Darker(0.1f)).Shade(0.2f);
        p.Fill(Curve(-40, -160, -20, -100, -10, -40).Studded(5, i => Poly(-14, 0, 0, -26, 14, 0)), Gold);
        p.Fill(Oval(0, -70, 60, 70), fur).With(Oval(14, -60, 36, 46), fur.Lighter(0.4f)).Model();
        p.Fill(Oval(30, -160, 50, 40), fur).Model();
        p.Fill(Oval(-20, -8, 24, 14) | Oval(40, -8, 24, 14), fur.Darker(0.15f));
        p.Eye(40, -172, 7);
        p.Stroke(Curve(40, -148, 60, -138, 76, -152), Ink, 4);
    }
}
