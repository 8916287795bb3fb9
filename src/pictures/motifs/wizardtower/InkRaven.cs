/*
 * Paints the tail, body and legs, then the head, beak and eye, and last the key, so each later
 * piece covers the joint with the one before. One dark colour, lightened or darkened, serves for
 * all the plumage.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glossy raven with a bright eye, perched with a gold key in its beak.</summary>
internal sealed class InkRaven : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var feather = d.Pick((Colour)0x343A5C, (Colour)0x2E3250, (Colour)0x3C3466);
        p.Shadow(60);
        p.Fill(Svg("M-110-60L-60-80L-40-50L-100-30Z"), feather.Darker(0.1f));
        p.Fill(Svg("M-70-70C-60-130 20-140 50-100C70-70 50-20 0-20C-40-20-60-40-70-70Z"), feather).With(Leaf(-50, -60, 30, -90, 20, 6), feather.Lighter(0.15f)).Shine(0.08f, 0.5f).Shade(0.2f);
        p.Stroke("M-10-20L-14 0M14-20L18 0", Gold.Darker(0.3f), 5);
        p.Fill(Circle(52, -120, 30), feather).Shine(0.1f, 0.5f);
        p.Fill(Svg("M74-130L124-118L76-104Z"), Slate.Darker(0.3f));
        p.Fill(Circle(60, -126, 6), Lemon).With(Circle(61, -126, 3), Ink);
        // The shaft begins at y = -116, inside the beak's outline at x = 108, so the key looks
        // held. It ends at -86, just within the ring, whose top is at -88.
        p.Stroke(Line(108, -116, 108, -86), Gold, 5);
        p.Stroke(Circle(108, -80, 8), Gold, 4);
        p.Fill(Box(104, -102, 12, 6), Gold);
    }
}
