namespace Tavorin.Pictures.Motifs;

/// <summary>A long low table case of minerals on cushions: red, green, blue and yellow stones in rows under the glass.</summary>
internal sealed class MineralTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(170);
        p.Fill(Box(-170, -80, 16, 80) | Box(154, -80, 16, 80) | Box(-10, -80, 20, 80), Exhibits.Mahogany.Darker(0.2f));
        p.Fill(Box(-180, -120, 360, 44, 6), Exhibits.Mahogany).Shade(0.2f);
        p.Fill(Poly(-176, -120, 176, -120, 150, -170, -150, -170), Navy.Darker(0.1f))
            .With(Many(8, i => Puff(-130 + i * 37, -140 - i % 2 * 8, 14, 10, 5, d)), d.Pick(Red, Coral))
            .With(Many(4, i => Poly(-120 + i * 74, -136, -110 + i * 74, -156, -96 + i * 74, -136)), Green.Lighter(0.2f))
            .With(Many(4, i => Circle(-90 + i * 74, -150, 8)), Azure).With(Many(3, i => Box(-60 + i * 80, -134, 16, 10, 3)), Lemon);
        Exhibits.Vitrine(p, Poly(-180, -120, 180, -120, 156, -190, -156, -190));
    }
}
