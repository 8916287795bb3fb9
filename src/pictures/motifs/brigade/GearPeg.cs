namespace Tavorin.Pictures.Motifs;

/// <summary>A firefighter's kit waiting on its peg: coat and helmet hung up, boots standing below with the trousers rolled over them.</summary>
internal sealed class GearPeg(bool khaki = false) : Motif
{
    public override void Draw(Pen p)
    {
        var coat = khaki ? BrigadeKit.Khaki : BrigadeKit.Tunic;
        p.Shadow(50);
        p.Fill(Box(-60, -400, 120, 20, 5), Wood).Shade();
        p.Fill(Box(-8, -392, 16, 30, 4), BrigadeKit.Brass);
        p.Fill("M-30-372Q-70-366-72-320L-80-170H-40V-300L-30-170H30L40-300V-170H80L72-320Q70-366 30-372Z", coat)
            .With(Box(-90, -230, 180, 10) | Box(-90, -264, 180, 8), BrigadeKit.Hivis).Lines("M0-372V-170", coat.Darker(0.35f), 3).Shade(0.2f);
        p.Fill("M-50-370C-56-430 56-430 58-374Q72-372 76-364Q0-364-50-370Z", khaki ? Gold : BrigadeKit.Engine).Model();
        p.Fill(Box(-52, -120, 44, 90, 8) | Box(8, -120, 44, 90, 8), coat.Darker(0.15f)).With(Box(-52, -80, 104, 8), BrigadeKit.Hivis).Shade(0.2f);
        p.Fill(Box(-56, -36, 50, 36, 8) | Box(6, -36, 56, 36, 8), BrigadeKit.Tyre).Shine(0.1f);
    }
}
