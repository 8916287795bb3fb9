namespace Tavorin.Pictures.Motifs;

/// <summary>A clutch of fossil dinosaur eggs in their nest of sand, under a glass dome on a round table.</summary>
internal sealed class FossilEggs : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Box(-14, -110, 28, 110) | Oval(0, -6, 50, 12), Exhibits.Mahogany.Darker(0.2f)).Round();
        p.Fill(Oval(0, -116, 90, 18), Exhibits.Mahogany).Shine(0.2f);
        p.Fill(Oval(0, -134, 72, 22), Straw.Darker(0.1f)).Shade(0.3f);
        p.Fill(Many(5, i => Oval(-48 + i * 24, -150 - i % 2 * 10, 16, 22).Turned(-20 + i * 10, -48 + i * 24, -150)), Exhibits.Fossil.Lighter(0.1f))
            .Lines(Many(5, i => Line(-54 + i * 24, -160, -44 + i * 24, -146)), Exhibits.Fossil.Darker(0.3f), 3).Model();
        Exhibits.Vitrine(p, Svg("M-80-116V-190C-80-250 80-250 80-190V-116Z"));
    }
}
