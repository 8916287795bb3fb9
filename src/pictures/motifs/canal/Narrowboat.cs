namespace Tavorin.Pictures.Motifs;

/// <summary>A long, low working boat with a painted cabin, a stove pipe, water cans on the roof and a tiller at the stern, facing right.</summary>
internal sealed class Narrowboat(bool iced = false) : Motif
{
    public override Movement Movement => iced ? Movement.Still : Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cabin, panel, hull) = d.Pick((Forest, Red, Ink), (Red, Forest, Navy), (Navy, Gold, Ink), (Teal, Coral, Ink.Lighter(0.1f)));

        // The stern: tiller and a little rail; the bow: a painted cratch board.
        p.Stroke("M-200-52Q-214-70-236-72", Wood, 5);
        p.Fill(Circle(-238, -72, 5), Gold);
        p.Fill(Poly(-196, -28, -190, -62, 112, -62, 118, -28), cabin)
            .With(Many(5, i => Box(-168 + i * 52, -54, 32, 18, 3)), Cream)
            .With(Box(-196, -70, 314, 8, 3), panel)
            .Lines(Box(-188, -30, 298, 3), Gold, 3).Shade(0.14f);
        p.Glazing(Many(5, i => Box(-164 + i * 52, -51, 24, 12, 3)));
        p.Fill(Box(120, -50, 60, 22), panel).With(Poly(120, -50, 150, -88, 180, -50), panel.Darker(0.1f)).Lines(Poly(126, -50, 150, -80, 174, -50), Gold, 2.5f).Shade(0.16f);
        p.Fill(Circle(150, -60, 7), Cream).With(Circle(150, -60, 4), Red);

        // The roof: a chimney, two painted cans and a pot of flowers.
        p.Fill(Box(-150, -104, 12, 34) | Box(-154, -108, 20, 6, 2), Ink).Round();
        p.Fill(Box(-8, -96, 24, 26, 4) | Box(28, -98, 24, 28, 4), Down(panel, panel.Darker(0.15f))).With(Box(-8, -86, 60, 5), Gold).With(Circle(4, -82, 5) | Circle(40, -82, 5), Cream).Round();
        p.Greenery(-70, -78, 22, 9, d.Pick(Pink, Coral, Gold));
        p.Fill(Box(-90, -76, 40, 8, 2), Fittings.Terracotta);
        if (iced)
        {
            p.SnowOn(Line(-196, -70, 118, -70), 9);
        }

        p.Part();
        p.Fill("M-212-30H196Q214-30 222-48Q226-16 204 0H-200Q-216-10-212-30Z", hull).Lines("M-210-26H200Q214-26 220-42", panel, 4)
            .With(Many(7, i => Star(-160 + i * 46, -14, 6, 3, 4)), Cream.Alpha(0.8f)).Shade(0.2f);
        p.Stroke(Circle(196, -12, 7), Cream, 3);
        if (!iced)
        {
            p.Waterline(210);
        }
    }
}
