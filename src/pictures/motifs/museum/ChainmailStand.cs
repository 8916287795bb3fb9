namespace Tavorin.Pictures.Motifs;

/// <summary>A shirt of chain mail hung on a cross-shaped wooden stand, a belt with a dagger at its waist.</summary>
internal sealed class ChainmailStand : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Oval(0, -8, 60, 14) | Box(-8, -300, 16, 292), Exhibits.Mahogany).Round();
        p.Fill(Box(-110, -300, 220, 14, 6), Exhibits.Mahogany);
        var shirt = Svg("M-60-300H60L110-280L100-200L66-210L70-90H-70L-66-210L-100-200L-110-280Z");
        p.Fill(shirt, Steel).With(Many(96, i => Circle(-96 + i % 16 * 13 + i / 16 % 2 * 6, -290 + i / 16 * 34, 4)), Steel.Darker(0.3f)).Shade(0.25f);
        p.Fill(Box(-74, -150, 148, 18, 4), Bark).With(Box(-12, -152, 24, 22, 3), Exhibits.Brass);
        p.Fill(Leaf(40, -134, 56, -60, 10), Steel.Lighter(0.3f));
    }
}
