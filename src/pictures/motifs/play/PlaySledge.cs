namespace Tavorin.Pictures.Motifs;

/// <summary>An old wooden sledge on curled iron runners, its slats painted with a band of flowers.</summary>
internal sealed class PlaySledge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Red, Wood, Forest.Lighter(0.1f));
        p.Shadow(110);
        p.Stroke(Curve(-120, -10, 80, -10, 120, -14, 140, -40, 120, -60, 100, -44), Ink.Lighter(0.1f), 9);
        p.Stroke(Many(Line(-90, -14, -90, -50), Line(0, -14, 0, -50), Line(80, -14, 80, -50)), Ink.Lighter(0.1f), 8);
        p.Fill(Box(-130, -76, 240, 30, 8), wood).With(Many(5, i => Circle(-90 + i * 40, -61, 8)), d.Pick(Lemon, White, Pink)).With(Box(-130, -76, 240, 6), wood.Lighter(0.2f)).Shade(0.2f);
        p.Stroke(Curve(-120, -76, -130, -120, -110, -140), Bark, 8);
    }
}
