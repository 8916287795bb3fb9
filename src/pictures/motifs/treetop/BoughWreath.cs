namespace Tavorin.Pictures.Motifs;

/// <summary>A winter wreath of fir sprigs with berries and a red bow, hung from the origin.</summary>
internal sealed class BoughWreath : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Line(0, 0, 0, 30), Bark, 3);
        p.Fill(Many(14, i => Leaf(0, 0, 30, 0, 14).Turned(i * 26 + 40).Moved(80 * MathF.Cos(i * 0.449f), 110 + 80 * MathF.Sin(i * 0.449f))), Forest).Shade(0.2f);
        p.Stroke(Circle(0, 110, 76), Forest.Lighter(0.15f), 20);
        p.Fill(Many(7, i => Circle(70 * MathF.Cos(i * 0.9f), 110 + 70 * MathF.Sin(i * 0.9f), 8)), Red).Model();
        p.Fill(Leaf(0, 40, -40, 20, 18) | Leaf(0, 40, 40, 20, 18) | Leaf(0, 40, -20, 90, 10) | Leaf(0, 40, 20, 90, 10), d.Pick(Red, Gold)).Shade(0.2f);
    }
}
