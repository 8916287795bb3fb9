namespace Tavorin.Pictures.Motifs;

/// <summary>The farm's mailbox on a post by the lane, its flag up or down.</summary>
internal sealed class LaneMailbox : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint) = (p.Dice, p.Dice.Pick(Red, Blue, Green, Teal, Gold.Darker(0.1f)));
        p.Shadow(50);
        p.Fill(Box(-10, -130, 20, 131, 3), Wood).Shade(0.2f);
        p.Fill(Box(-30, -140, 60, 12, 3), Wood.Darker(0.15f));
        p.Stroke(d.Chance() ? "M34-150V-204H56" : "M34-150H80", Red.Darker(0.1f), 6);
        p.Fill("M-60-140V-186C-60-214 60-214 60-186V-140Z", paint).With(Box(-60, -144, 120, 6), paint.Darker(0.3f)).With(Oval(-60, -170, 6, 30), paint.Darker(0.2f)).Round();
        p.Fill(Box(-54, -200, 24, 18, 4), White.Alpha(0));
    }
}
