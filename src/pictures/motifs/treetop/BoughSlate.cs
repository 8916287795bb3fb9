namespace Tavorin.Pictures.Motifs;

/// <summary>The school's slate on its easel, chalked with a sum of dots, a leaf and an acorn.</summary>
internal sealed class BoughSlate : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Line(-70, 0, -40, -260).Thick(14) | Line(70, 0, 40, -260).Thick(14) | Line(0, -240, 0, 0).Thick(12), Woodfolk.Oak).Round();
        p.Fill(Box(-110, -250, 220, 160, 8), Woodfolk.Oak.Lighter(0.1f));
        p.Fill(Box(-98, -238, 196, 136, 4), Forest.Darker(0.35f)).Shade(0.1f);
        p.Fill(Many(3, i => Circle(-70 + i * 22, -200, 7)) | Many(2, i => Circle(-70 + i * 22, -160, 7)), White);
        p.Stroke(Svg("M-4-200h16M4-208v16M-4-160h16M-4-154h16") | Leaf(40, -140, 80, -220, 16), White, 3);
        p.Fill(Box(-80, -100, 60, 8, 3), White);
    }
}
