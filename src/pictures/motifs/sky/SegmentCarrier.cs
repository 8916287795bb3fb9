/*
 * Draws the legs and pack, the suit and helmet, then the arms, the mirror and finally the gloves.
 * Gloves come last so that they grip the mirror's front instead of vanishing behind it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An astronaut afloat with a gold mirror segment held out in both gloves, bringing the last piece home.</summary>
internal sealed class SegmentCarrier : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var suit = p.Dice.Pick(White, Orange.Lighter(0.2f), Mint);
        p.Stroke(Many(Line(-10, 40, -30, 84, -50, 96), Line(10, 40, 20, 86, 8, 104)), suit.Darker(0.1f), 24);
        p.Fill(Box(-48, -40, 26, 64, 8), Slate).Shade();
        p.Fill(Box(-30, -40, 60, 84, 20), suit).With(Box(-32, 20, 64, 8), Coral).With(Box(-14, -20, 30, 20, 4), Navy).Shade(0.16f);
        p.Fill(Circle(4, -64, 30), suit).With(Oval(12, -64, 20, 17), Down(Navy, Azure.Exact)).With(Circle(18, -70, 4), White).Shade(0.15f);
        p.Stroke(Many(Line(20, -20, 56, -30, 80, -50), Line(16, -6, 60, -6, 84, -24)), suit.Darker(0.08f), 18);
        var hex = Poly([.. Enumerable.Range(0, 6).SelectMany(k => Polar(112, -52, 50, k * 60 + 30))]);
        // Scaling is about the origin, so the inner outline needs moving back by 0.4 of the
        // hexagon's centre: 112 gives 44.8 and -52 gives -20.8. Change these if the centre or the
        // scale changes.
        p.Fill(hex, Down(Lemon, Gold, Orange.Mix(Gold, 0.5f))).Lines(hex.Scaled(0.6f).Moved(44.8f, -20.8f), Cream.Alpha(0.6f), 3).Shine(0.2f, 0.5f);
        p.Fill(Many(Circle(84, -50, 10), Circle(86, -24, 10)), White);
    }
}
