namespace Tavorin.Pictures.Motifs;

/// <summary>A clay honey pot under a cloth cover, dripping gold, with a wooden dipper.</summary>
internal sealed class BoughHoneyPot : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Line(20, -120, 60, -180), Wood, 8);
        p.Fill(Svg("M-40-110H40C70-80 70-20 40 0H-40C-70-20-70-80-40-110Z"), Brick.Lighter(0.2f)).With(Svg("M-42-108H42L40-80Q30-60 22-80Q10-54 0-80Q-14-60-24-80L-42-84Z"), Gold).Model();
        p.Fill(Svg("M-54-112L0-140L54-112L40-100H-40Z"), p.Dice.Pick(Red, Teal, Blue)).With(Many(4, i => Circle(-30 + i * 20, -114, 4)), White).Shade(0.2f);
        p.Stroke(Line(-50, -104, 50, -104), Woodfolk.Rope, 4);
    }
}
