namespace Tavorin.Pictures.Motifs;

/// <summary>The big horse that draws the bathing machines down into the sea, in its collar and blinkers.</summary>
internal sealed class BathingHorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Bark, Wood.Darker(0.1f), Slate, Straw.Darker(0.3f));
        p.Shadow(110);
        foreach (var x in new[] { -80f, -56f, 62f, 86f })
        {
            p.Stroke(Line(x, -120, x + 2, -20), coat.Darker(x is -56 or 86 ? 0.2f : 0), 20);
            p.Fill(Box(x - 14, -24, 30, 24, 6), Cream).With(Box(x - 12, -8, 26, 8, 3), Ink);
        }

        p.Fill(Oval(0, -150, 120, 54), coat).Model();
        p.Stroke("M-116-160Q-150-130-136-70", coat.Darker(0.4f), 14);
        p.Stroke("M90-170Q120-210 136-260", coat, 56);
        using (p.At(150, -270, 40))
        {
            p.Fill(Oval(0, 0, 60, 28), coat).With(Oval(44, 4, 20, 18), coat.Lighter(0.2f)).Shade(0.15f);
            p.Fill(Leaf(-40, -20, -56, -52, 12), coat);
            p.Fill(Box(-14, -16, 16, 14, 3), Ink);
        }

        p.Fill(Many(6, i => Leaf(96 + i * 8, -196 - i * 12, 70 + i * 8, -180 - i * 12, 12)), coat.Darker(0.45f));
        p.Fill(Oval(112, -206, 24, 44).Turned(30, 112, -206), d.Pick(Red, Navy, Bark.Darker())).With(Oval(112, -206, 14, 32).Turned(30, 112, -206), Gold.Darker(0.1f)).Model();
    }
}
