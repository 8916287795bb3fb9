namespace Tavorin.Pictures.Motifs;

/// <summary>A water butt of painted staves with a brass tap and a tin cup on its lid.</summary>
internal sealed class CroftWaterButt : Motif
{
    public override void Draw(Pen p)
    {
        var colour = p.Dice.Pick(Forest, Teal, Navy.Lighter(0.1f), Green.Darker(0.15f));
        p.Shadow(64);
        p.Fill(Box(-30, -20, 60, 20, 3), Slate.Lighter(0.1f)).Shade(0.2f);
        p.Fill("M-56-20C-64-80-64-130-56-170H56C64-130 64-80 56-20Z", colour).Lines(Many(Line(-62, -50, 62, -50), Line(-62, -140, 62, -140)), Slate.Darker(0.2f), 6).Lines(Rustic.Uprights(-50, -170, 100, 150, 7), colour.Darker(0.2f), 2).Round();
        p.Fill(Oval(0, -170, 58, 10), colour.Darker(0.2f));
        p.Fill(Box(40, -70, 26, 10, 3) | Box(58, -70, 8, 18, 2), HomeDetails.Brass);
        p.Fill("M-20-196H6L4-176H-18Z", Steel).Round();
    }
}
