/*
 * Paints the bench from the back forwards: legs, shelf, a dark recess with the stored things in
 * it, then the slab, and finally the vice and peg holes that lie over the slab.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heavy joiner's bench with a vice and a rack of tools beneath. Its top lies 120 above the origin.</summary>
internal sealed class Workbench : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Wood.Lighter(0.12f), Straw.Mix(Wood, 0.5f));
        p.Shadow(150);
        p.Fill(Box(-126, -104, 22, 104, 3) | Box(104, -104, 22, 104, 3), wood.Darker(0.3f)).Round();
        p.Fill(Box(-118, -40, 236, 12, 2), wood.Darker(0.22f));
        p.Fill(Box(-100, -92, 200, 52), wood.Darker(0.45f));
        // This box and the teal one both end at -40, the shelf's upper edge, so they appear to
        // stand on it.
        p.Fill(Box(-90, -80, 40, 40, 3), Red).With(Box(-84, -74, 28, 6), Gold).Round(0.2f);
        p.Fill(Box(-40, -74, 60, 34, 3), Teal).With(Circle(-10, -57, 4), Gold).Shade(0.2f);
        p.Stroke("M36-40L60-90M60-40L76-86", Steel, 5);
        // Each handle turns about the upper end of its steel shaft, so it stays attached.
        p.Fill(Box(52, -98, 14, 16, 3).Turned(25, 60, -90) | Box(70, -94, 12, 14, 3).Turned(20, 76, -86), Wood.Darker(0.1f));
        p.Fill(Box(-140, -132, 280, 28, 4), Down(wood.Lighter(0.3f), wood)).Lines("M-140-120H140", wood.Darker(0.2f), 2).Shade(0.25f);
        p.Fill(Box(-152, -140, 30, 44, 3), Steel.Darker(0.2f)).With(Box(-152, -140, 30, 10), Steel).Shade(0.2f);
        p.Stroke("M-158-112H-176", Slate, 6);
        p.Fill(Circle(-180, -112, 7), Slate);
        // The holes alternate between two rows, since i % 2 * 14 is 0 or 14: the heights are -128
        // and -114.
        p.Fill(Many(6, i => Circle(-110 + i * 44, -128 + i % 2 * 14, 2.2f)), wood.Darker(0.3f));
    }
}
