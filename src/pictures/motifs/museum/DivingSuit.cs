/*
 * Paints the suit from the boots up, each piece overlapping the last so that no gap opens between
 * them. The canvas colour is the one thing rolled, and the sleeves take a slightly darker tone of
 * it to stand out from the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old deep-sea diving suit on a stand: the round brass helmet with its little windows, the canvas suit and the lead boots.</summary>
internal sealed class DivingSuit : Motif
{
    public override void Draw(Pen p)
    {
        var canvas = p.Dice.Pick<Colour>(0x9A8A6A, 0x7A8A9A, 0xA07A5A);
        p.Shadow(80);
        p.Fill(Box(-60, -16, 50, 16, 5) | Box(10, -16, 50, 16, 5), Ink.Lighter(0.1f));
        p.Fill(Box(-50, -150, 40, 136, 14) | Box(10, -150, 40, 136, 14), canvas).Round(0.25f);
        // The body reaches down to -130, covering the tops of the legs at -150.
        p.Fill(Box(-64, -290, 128, 160, 30), canvas).With(Box(-64, -170, 128, 14), Bark).Shade(0.2f);
        p.Fill(Curve(-56, -270, -86, -210, -76, -150).Limb(34, 30) | Curve(56, -270, 86, -210, 76, -150).Limb(34, 30), canvas.Darker(0.08f)).Shade(0.2f);
        // The gloves are centred near the sleeve ends at (-76, -150) and (76, -150) and cover
        // them.
        p.Fill(Circle(-76, -146, 18) | Circle(76, -146, 18), Bark.Lighter(0.1f));
        // The collar hides the top of the suit, and its six bolts run from -60 to 60 along its
        // middle. The helmet's foot at -304 dips 6 into it.
        p.Fill(Box(-76, -310, 152, 30, 10), Exhibits.Brass).With(Many(6, i => Circle(-60 + i * 24, -295, 5)), Exhibits.Brass.Darker(0.3f)).Round();
        p.Fill(Circle(0, -370, 66), Exhibits.Brass).With(Circle(0, -366, 30), Teal.Darker(0.4f)).Lines(Circle(0, -366, 32), Exhibits.Brass.Darker(0.2f), 10)
            .With(Circle(-50, -384, 13) | Circle(50, -384, 13), Teal.Darker(0.4f)).With(Leaf(-14, -380, 6, -394, 5), White.Alpha(0.6f)).Model();
    }
}
