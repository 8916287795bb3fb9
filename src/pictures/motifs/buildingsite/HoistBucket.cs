namespace Tavorin.Pictures.Motifs;

/// <summary>A pulley wheel on a scaffold, hung at the origin, with a bucket of mortar on its rope.</summary>
internal sealed class HoistBucket(float drop = 140) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var bucket = p.Dice.Pick(Ink.Lighter(0.15f), Crew.Safety, Red, Blue);
        p.Fill(Box(-4, -10, 8, 14, 2), Slate);
        p.Fill(Circle(0, 14, 15), Crew.Plant).With(Circle(0, 14, 6), Slate).Shade(0.2f);
        p.Stroke(Many(Line(-14, 16, -14, drop), Line(14, 16, 14, drop + 110)), Wood.Lighter(0.2f), 2.4f);
        p.Stroke(Curve(-30, drop + 8, -14, drop - 24, 2, drop + 8), Slate, 3);
        p.Fill(Poly(-44, drop + 6, 16, drop + 6, 8, drop + 56, -36, drop + 56).Rounded(4), bucket).With(Box(-44, drop + 6, 60, 7), bucket.Lighter(0.3f)).Shade(0.25f);
        p.Fill(Puff(-14, drop + 6, 26, 8, 5, p.Dice) & Box(-40, drop - 10, 52, 16), Steel.Lighter(0.2f));
    }
}
