namespace Tavorin.Pictures.Motifs;

/// <summary>Iron barrel hoops of every size hung on the pegs of a wooden post, a coil of new band leaning at its foot.</summary>
internal sealed class CooperHoopRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(Vintage.Hoop, Slate.Darker(0.2f), Vintage.Hoop.Lighter(0.1f));
        p.Shadow(80);
        p.Fill(Box(-14, -260, 28, 260, 4), Wood.Darker(0.15f)).Shade(0.25f);
        p.Fill(Box(-60, -250, 120, 14, 3), Wood.Darker(0.05f)).Shade(0.2f);
        p.Fill(Oval(-40, -190, 34, 52) - Oval(-40, -190, 26, 44), iron).Shine(0.25f);
        p.Fill(Oval(44, -170, 30, 66) - Oval(44, -170, 22, 58), iron.Lighter(0.1f)).Shine(0.25f);
        p.Fill(Oval(0, -214, 22, 30) - Oval(0, -214, 16, 24), iron.Darker(0.1f)).Shine(0.2f);
        p.Fill(Oval(50, -46, 46, 46) - Oval(50, -46, 34, 34), Brick.Darker(0.1f)).Shine(0.2f);
        p.Fill(Box(-70, -30, 60, 30, 4), Bark).Shade(0.2f);
        p.Fill(Box(-48, -64, 12, 36, 3), Slate.Lighter(0.1f)).Shine(0.3f);
    }
}
