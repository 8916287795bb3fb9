namespace Tavorin.Pictures.Motifs;

/// <summary>The keeper of the old kingdoms' gallery in a sun helmet and khaki, a little brush raised as he tells how the finds were dug out.</summary>
internal sealed class PlayExplorer : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var khaki = d.Pick<Colour>(0xC8A060, 0xB89A58, 0xA8925A);
        var s = Stature.Grown;
        var skin = Gallerygoers.Figure(p, s, khaki, khaki.Darker(0.3f), [-70, -180, -40, -140], [80, -290, 96, -350], hair: 0);
        p.Fill(Box(-44, -250, 88, 12, 4) | Box(-40, -200, 34, 30, 4), khaki.Darker(0.15f));
        p.Fill(Oval(0, -318, 64, 12) | Svg("M-40-318C-40-370 40-370 40-318Z"), Down(Cream, khaki.Lighter(0.2f))).With(Box(-40, -328, 80, 8), Bark).Shade(0.2f);
        p.Fill(Box(90, -430, 12, 80, 4), Wood).With(Box(86, -460, 20, 34, 6), Gold).Round();
        p.Fill(Circle(96, -350, 13), skin);
    }
}
