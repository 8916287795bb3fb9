namespace Tavorin.Pictures.Motifs;

/// <summary>A pupil's leather satchel with a buckled flap and a strap.</summary>
internal sealed class BoughSatchel : Motif
{
    public override void Draw(Pen p)
    {
        var leather = p.Dice.Pick(Brick, Teal.Darker(0.2f), Woodfolk.Oak, Navy);
        p.Shadow(70);
        p.Stroke(Curve(-60, -90, 0, -170, 60, -90), leather.Darker(0.2f), 10);
        p.Fill(Box(-76, -100, 152, 100, 16), leather).Shade(0.2f);
        p.Fill(Svg("M-76-100H76V-50Q0-30-76-50Z"), leather.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Box(-12, -56, 24, 22, 4), Gold);
    }
}
