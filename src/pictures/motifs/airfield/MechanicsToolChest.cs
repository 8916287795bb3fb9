namespace Tavorin.Pictures.Motifs;

/// <summary>A red tool chest of many drawers on castors, its lid open on the spanners.</summary>
internal sealed class MechanicsToolChest : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Blue, Green, Orange);
        p.Shadow(80);
        p.Fill(Box(-70, -150, 140, 136, 6), paint).With(Many(5, i => Box(-62, -140 + i * 25, 124, 20, 3)), paint.Darker(0.12f)).With(Many(5, i => Box(-16, -133 + i * 25, 32, 5, 2)), Steel).Shade(0.2f).Shine(0.08f);
        p.Fill(Poly(-70, -150, 70, -150, 60, -196, -74, -186).Rounded(4), paint.Darker(0.1f)).Shade(0.2f);
        p.Stroke("M-40-150L-30-190M-10-150L10-192M20-150L30-186", Steel, 5);
        p.Fill(Circle(-50, -8, 8) | Circle(50, -8, 8), Ink);
    }
}
