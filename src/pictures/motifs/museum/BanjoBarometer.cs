namespace Tavorin.Pictures.Motifs;

/// <summary>A banjo-shaped wall barometer in polished wood, a thermometer in its neck and a big silvered dial below. Origin at its top.</summary>
internal sealed class BanjoBarometer : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Exhibits.Mahogany, Bark.Lighter(0.1f), Wood.Darker(0.15f));
        var body = Circle(0, 0, 30) | Box(-26, 0, 52, 200, 10) | Circle(0, 270, 90);
        p.Fill(body, wood).Shade(0.2f).Shine(0.1f);
        p.Fill(Box(-8, 30, 16, 150, 6), Cream).With(Box(-3, 90, 6, 90), Red);
        p.Fill(Circle(0, 270, 66), Steel.Lighter(0.4f)).Lines(Circle(0, 270, 66), Exhibits.Brass, 6).With(Many(11, i => Circle(Polar(0, 270, 52, i * 24 - 120)[0], Polar(0, 270, 52, i * 24 - 120)[1], 3)), Ink)
            .Lines(Line(0, 270, Polar(0, 270, 46, 30)[0], Polar(0, 270, 46, 30)[1]), Ink, 4).Shade(0.15f);
        p.Fill(Circle(0, 0, 14), Exhibits.Brass);
    }
}
