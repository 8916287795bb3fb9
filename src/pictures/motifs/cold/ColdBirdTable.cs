/*
 * Draws the table from post to snowy roof, then the bird in a smaller frame on the tray.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A roofed bird table on its post, seed on the tray and a blue tit come to feed.</summary>
internal sealed class ColdBirdTable : Motif
{
    public override void Draw(Pen p)
    {
        var roof = p.Dice.Pick(Red, Forest, Navy, Brick);
        p.Shadow(60);
        p.Fill(Box(-8, -170, 16, 170, 3), Bark).Shade(0.2f);
        p.Fill(Poly(-26, 0, 0, -30, 26, 0), Bark);
        p.Stroke("M-44-176V-230M44-176V-230", Bark, 6);
        p.Fill(Box(-60, -182, 120, 14, 3), Wood).With(Many(12, i => Circle(-50 + i * 9, -184, 3)), Straw.Darker(0.2f)).Shade(0.2f);
        p.Fill(Poly(-74, -226, 0, -272, 74, -226), roof).Shade(0.16f);
        // The snow line follows the roof's edge 2 to 4 units higher and 2 wider each side; reshape
        // the two together.
        p.SnowOn(Line(-76, -228, 0, -276, 76, -228), 12);
        // From here on, coordinates are scaled by 0.8 about (14, -186), near the tray's top at
        // -182.
        using var tit = p.At(14, -186, 0, 0.8f);
        p.Fill(Oval(0, -22, 24, 18), Lemon).With(Svg("M-24-26Q-10-44 14-40L10-24Z"), Teal).Shade(0.14f);
        p.Fill(Circle(18, -40, 13), White).With(Svg("M8-52Q18-58 28-50L24-44Q18-48 10-46Z"), Blue).With(Line(8, -40, 28, -40).Thick(3), Ink);
        p.Fill(Poly(-22, -24, -40, -14, -22, -16), Teal.Darker(0.2f));
        p.Eye(21, -41, 2.4f);
    }
}
