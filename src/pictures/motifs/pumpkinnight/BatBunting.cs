namespace Tavorin.Pictures.Motifs;

/// <summary>A string of paper bats hung in a swag; the origin is its left end, and it runs 260 to the right.</summary>
internal sealed class BatBunting : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var line = Curve(0, 0, 70, 34, 130, 44, 190, 34, 260, 0);
        p.Stroke(line, Cream.Mix(Slate, 0.3f), 2.4f);
        var bat = Svg("M0-6C6-12 14-12 18-8C24-16 34-16 40-10C36-2 36 4 38 10C30 6 24 8 20 14C14 8 6 8 0 14C-6 8-14 8-20 14C-24 8-30 6-38 10C-36 4-36-2-40-10C-34-16-24-16-18-8C-14-12-6-12 0-6Z")
            | Poly(-6, -6, -8, -16, -2, -8) | Poly(6, -6, 8, -16, 2, -8);
        var stations = line.Stations(6);
        for (var i = 1; i < 5; i++)
        {
            p.Fill(bat.Scaled(1.1f).Moved(stations[i].X, stations[i].Y + 10), d.Pick(NightTouches.Pitch, Plum.Darker(0.1f), Orange.Darker(0.1f)))
                .With(Circle(stations[i].X - 4, stations[i].Y + 8, 1.8f) | Circle(stations[i].X + 4, stations[i].Y + 8, 1.8f), Lemon);
        }
    }
}
