namespace Tavorin.Pictures.Motifs;

/// <summary>A land yacht that sails across the dunes on three wheels, its striped sail full of the thin wind.</summary>
internal sealed class SandYacht : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b) = (p.Dice.Pick(Coral, Teal, Violet, Orange), p.Dice.Pick(White, Lemon));
        p.Shadow(110);
        p.Stroke(Line(-10, -40, -10, -330), Steel, 7);
        p.Fill(Svg("M-4-320C60-260 90-150 90-60H-4Z"), b).With(Box(-10, -240, 120, 30) | Box(-10, -150, 120, 30), a).Shade(0.25f);
        p.Fill(Svg("M-16-300C-60-240-80-140-80-70H-16Z"), a.Lighter(0.2f)).Shade(0.2f);
        p.Part();
        p.Fill(Poly(-120, -30, 120, -40, 100, -20, -100, -14).Rounded(6), a.Darker(0.2f)).Model();
        foreach (var x in new[] { -90f, 90 })
        {
            p.Fill(Circle(x, -14, 16), Ink).With(Circle(x, -14, 6), Steel);
        }
    }
}
