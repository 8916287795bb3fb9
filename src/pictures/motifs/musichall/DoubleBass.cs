/*
 * Paints the spike and body first, then lays the neck, strings and bow over them in turn. The
 * varnish is the one rolled colour, and the edge and glow are derived from it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A double bass on its spike, with its bow tucked against the strings.</summary>
internal sealed class DoubleBass : Motif
{
    public override void Draw(Pen p)
    {
        var varnish = p.Dice.Pick(Brick, Wood.Darker(0.1f), Orange.Darker(0.2f), Bark.Lighter(0.2f));
        var body = Svg("M-30-190C-14-200 14-200 30-190C44-170 48-150 56-140C84-118 74-96 58-86C52-76 58-68 74-52C102-20 80 -2 0-4C-80-2-102-20-74-52C-58-68-52-76-58-86C-74-96-84-118-56-140C-48-150-44-170-30-190Z");
        p.Shadow(70);
        // The body is painted over this and ends at y = -4, so just the last 4 units of the spike
        // show.
        p.Stroke("M0-10V0", Steel, 4);
        p.Fill(body, Outward(varnish.Lighter(0.35f), varnish)).Lines(body, varnish.Darker(0.4f), 5).Shade(0.12f);
        p.Both(() => p.Stroke("M18-104c10-6 0 30 12 30", Ink, 3.5f));
        p.Fill(Box(-7, -300, 14, 120, 4), Ink);
        p.Fill(Svg("M-8-300Q-10-326 6-330Q22-326 14-308Q4-300-8-300Z"), varnish).Lines("M-14-294h8M-14-280h8M14-290h8M14-276h8", Ink, 4);
        p.Fill(Poly(-10, -56, 10, -56, 4, -20, -4, -20), Ink);
        p.Stroke("M-14-72H14", Straw, 4);
        // The strings fan out from 7 units wide at the head to 12 at the tailpiece.
        p.Stroke("M-3-300L-6-56M1-300L2-56M4-300L6-56", Cream, 1);
        p.Stroke("M-90-30L84-180", Bark, 5);
        p.Stroke("M-84-34L88-176", Cream.Alpha(0.8f), 2);
    }
}
