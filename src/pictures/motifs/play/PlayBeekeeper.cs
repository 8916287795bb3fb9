namespace Tavorin.Pictures.Motifs;

/// <summary>The keeper of the bee room in a white suit and a veiled hat, holding up a frame of honeycomb.</summary>
internal sealed class PlayBeekeeper : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var suit = d.Pick<Colour>(0xF4F0E4, 0xEDE8D8);
        var skin = Gallerygoers.Figure(p, Stature.Grown, suit, suit.Darker(0.05f), [-70, -200, -40, -150], [60, -220, 110, -250], hair: 0);
        p.Fill(Box(-46, -250, 92, 24, 8), Gold).Shade(0.2f);
        p.Fill(Box(-46, -140, 92, 10), Gold.Darker(0.1f));
        p.Fill(Box(90, -330, 110, 90, 6), Wood).With(Box(100, -320, 90, 70, 4), Gold.Darker(0.1f)).With(Many(5, i => Circle(110 + i * 18, -300 + (i % 2) * 20, 7)), Gold.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Oval(0, -330, 66, 12), d.Pick(Straw, Cream.Darker(0.1f))).With(Svg("M-40-330C-40-380 40-380 40-330Z"), Straw).Shade(0.2f);
        p.Fill(Box(-44, -330, 88, 70, 10), Ink.Alpha(0.3f));
        p.Fill(Circle(110, -250, 13), skin);
    }
}
