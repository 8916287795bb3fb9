/*
 * Draws the table and its mirror first, then a second part with the things standing on top. The
 * tabletop is at y -120, and the mirror, pots, wig stand and vase all have their lowest edge
 * there, so raising the table means moving them all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dressing table with a mirror framed in bulbs, powder pots, a wig stand and a vase of flowers.</summary>
internal sealed class DressingTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Bark.Lighter(0.2f), Cream.Darker(0.15f));
        p.Shadow(120);
        p.Fill(Box(-130, -120, 260, 20, 4), wood).Shine(0.3f);
        p.Fill(Box(-120, -100, 24, 100) | Box(96, -100, 24, 100), wood.Darker(0.2f)).Round();
        p.Fill(Box(-90, -100, 180, 40), wood.Darker(0.1f)).Lines(Line(0, -100, 0, -60), wood.Darker(0.35f), 3).With(Circle(-20, -80, 4) | Circle(20, -80, 4), Gold);
        p.Fill(Box(-104, -330, 208, 210, 12), Gold.Darker(0.1f)).With(Box(-88, -314, 176, 186, 6), Down(Azure.Lighter(0.5f), Azure.Lighter(0.2f), Steel))
            .With(Poly(-60, -314, -20, -314, -80, -128, -88, -128, -88, -220), White.Alpha(0.35f)).Shade(0.1f);
        // One index runs round three sides of the frame: 0 to 5 go down the left, 6 to 11 down the
        // right and 12 to 15 along the top. Bulb 13, for example, sits at x -60 + 40 = -20.
        p.LightBulbs(16, 6, i => i < 6 ? [-96, -314 + i * 36] : i < 12 ? [96, -314 + (i - 6) * 36] : [-60 + (i - 12) * 40, -322]);

        p.Part();
        p.Fill(Box(-100, -150, 30, 30, 8), Pink).With(Box(-100, -150, 30, 8, 4), Cream).Round();
        p.Fill(Circle(-52, -132, 12), Lemon).With(Oval(-52, -140, 12, 4), Cream);
        p.Fill(Box(56, -176, 8, 56), Slate);
        p.Fill(Circle(60, -190, 22), Cream.Darker(0.05f)).Shade(0.2f);
        p.Fill(Puff(50, -200, 22, 16, 7, d) | Puff(74, -198, 14, 14, 6, d), d.Pick(Orange, Azure, Red)).Model();
        p.Fill(Poly(-6, -120, 6, -120, 10, -160, -10, -160), Teal).Round();
        // Five blooms at 72 degree steps make a full ring, all in the one colour picked.
        p.Fill(Many(5, i => Circle(Polar(0, -176, 14, i * 72)[0], Polar(0, -176, 14, i * 72)[1], 9)), d.Pick(Coral, Pink, Gold)).With(Circle(0, -176, 6), Lemon);
    }
}
