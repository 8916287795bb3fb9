namespace Tavorin.Pictures.Motifs;

/// <summary>A wind pump on a steel lattice tower: a wheel of many blades that turns, and a tail vane behind it.</summary>
internal sealed class RanchWindpump : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (vane, blades) = (d.Pick(Red, Teal, Gold, Navy), d.Pick(Steel.Lighter(0.1f), Cream, Red.Lighter(0.1f)));
        p.Shadow(60);
        p.Stroke("M-50 0L-8-300M50 0L8-300", Slate.Darker(0.1f), 8);
        p.Stroke(Many(6, i => Line(-50 + i * 7, -i * 50, 42 - i * 7, -i * 50 - 50) | Line(50 - i * 7, -i * 50, -42 + i * 7, -i * 50 - 50)), Slate.Lighter(0.1f), 3);
        p.Fill(Box(-18, -316, 36, 20, 4), Slate.Darker(0.2f)).Round();
        p.Fill("M10-312H110L150-344L150-278L110-306H10Z", vane).Shade(0.2f);
        p.Part(Movement.Spin, -20, -306);
        p.Fill(Many(18, i => Leaf(-20, -306, -20 + MathF.Cos(i * MathF.PI / 9) * 96, -306 + MathF.Sin(i * MathF.PI / 9) * 96, 13)), blades)
            .Lines(Circle(-20, -306, 70) | Circle(-20, -306, 94), Slate, 3).Shade(0.15f);
        p.Fill(Circle(-20, -306, 14), vane.Darker(0.2f)).Model();
    }
}
