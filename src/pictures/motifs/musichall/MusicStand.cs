namespace Tavorin.Pictures.Motifs;

/// <summary>A folding music stand on three legs, with a page of notes on its desk.</summary>
internal sealed class MusicStand : Motif
{
    public override void Draw(Pen p)
    {
        var metal = p.Dice.Pick(Ink, Slate, Bark);
        p.Shadow(56);
        p.Stroke("M0-120V-10M0-10L-50 0M0-10L46 0M0-10L8 4", metal, 7);
        p.Fill("M-76-230H76L70-130H-70Z", metal).With(Box(-62, -222, 58, 82, 2) | Box(4, -224, 58, 84, 2), Cream).Shade(0.12f);
        p.Stroke(Many(5, i => Line(-58, -212 + i * 15, -8, -212 + i * 15) | Line(8, -214 + i * 15, 58, -214 + i * 15)), Slate.Alpha(0.8f), 1.2f);
        p.Fill(Many(7, i => Oval(-52 + i * 17, -206 + (i * 37 % 5) * 7, 4, 3)), Ink);
        p.Stroke("M-76-132H76", metal.Lighter(0.2f), 8);
    }
}
