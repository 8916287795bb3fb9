namespace Tavorin.Pictures.Motifs;

/// <summary>An old bronze cannon on its wooden carriage with two spoked wheels, a pile of iron balls beside it.</summary>
internal sealed class MuseumCannon : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(150);
        p.Fill(Many(3, i => Circle(150 + i % 2 * 26 - (i / 2) * 13, -16 - (i / 2) * 22, 14)), Ink.Lighter(0.1f)).Model();
        p.Fill(Poly(-150, -30, 60, -80, 70, -50, -140, 0), Bark).Shade(0.2f);
        p.Fill(Svg("M-150-80L120-150C140-155 150-130 130-120L-140-40Z") | Circle(-150, -60, 24), Exhibits.Brass.Darker(0.1f)).With(Box(-60, -120, 16, 70).Turned(-14, -52, -85) | Box(40, -150, 14, 60).Turned(-14, 47, -120), Exhibits.Brass.Darker(0.35f)).Round(0.4f);
        p.Fill(Circle(-20, -50, 50), Bark.Darker(0.1f)).Lines(Many(4, i => Line(Polar(-20, -50, 46, i * 45)[0], Polar(-20, -50, 46, i * 45)[1], Polar(-20, -50, 46, i * 45 + 180)[0], Polar(-20, -50, 46, i * 45 + 180)[1])), Bark.Lighter(0.2f), 7).With(Circle(-20, -50, 12), Steel.Darker(0.2f)).Shade(0.2f);
    }
}
