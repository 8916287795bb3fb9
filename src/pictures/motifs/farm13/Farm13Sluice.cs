namespace Tavorin.Pictures.Motifs;

/// <summary>The wooden sluice on the mill race, its gate wound half up and the water tumbling under.</summary>
internal sealed class Farm13Sluice : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Poly(-110, -40, 110, -40, 120, 0, -120, 0), Slate.Lighter(0.3f)).Lines("M-110-20H110", Slate, 3);
        p.Stroke("M-80-40V-220M80-40V-220", Bark, 18);
        p.Fill(Poly(-96, -230, 96, -230, 96, -212, -96, -212), Bark.Lighter(0.1f));
        p.Fill(Poly(-70, -110, 70, -110, 70, -190, -70, -190), Wood).Lines("M-70-164H70M-70-138H70", Wood.Darker(0.3f), 3).Shade(0.1f);
        p.Stroke("M0-190V-260", Steel, 8);
        p.Fill(Circle(0, -268, 18), Red).With(Circle(0, -268, 6), Ink);
        p.Fill("M-70-110H70C60-70 40-50 0-44C-40-50-60-70-70-110Z", Azure.Lighter(0.3f)).Lines("M-40-100C-36-80-30-60-24-48M0-100V-50M40-100C36-80 30-60 24-48", White.Alpha(0.7f), 4);
    }
}
