/*
 * Draws a bending tail, calls Part, then lays the great body over the tail's root and adds jaw,
 * flipper, fin and eye. One hide colour is shaded throughout, and a fixed pale rim edges both
 * large shapes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great whale with a head like a battering ram, its wrinkled hide scarred by the suckers of squid.</summary>
internal sealed class SpermWhale : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = d.Pick<Colour>(0x6A7898, 0x7A7290, 0x5E7A92);
        var rim = ((Colour)0xC8E4FF).Exact;
        var bend = d.Near(0, 8);
        // The bend moves the flukes but leaves the root at x -40 fixed, so the join holds: a bend
        // of 5 puts the fluke tips at y -21 and 31. The invariant format keeps decimal points, as
        // a comma would split one number into two.
        var tail = Svg(FormattableString.Invariant($"M-40-14C-70-12-100 {-6 + bend}-128 {bend}L-176 {-26 + bend}Q-168 {bend}-176 {26 + bend}L-128 {8 + bend}C-100 {14 + bend}-70 22-40 24Z"));
        p.Fill(tail, Down(hide.Lighter(0.1f), hide.Darker(0.15f))).Lines(tail, rim.Alpha(0.5f), 3).Shade(0.16f);
        p.Part();
        var body = Svg("M-50-20C-20-34 30-40 60-40H150C176-40 186-24 186 0C186 22 176 34 150 36H60C20 36-20 30-50 24Z");
        p.Fill(body, Down(hide.Lighter(0.2f), hide, hide.Darker(0.25f)))
            .With(Many(12, i => Curve(-30 + i * 16, -28, -26 + i * 16, -4, -30 + i * 16, 22)), hide.Darker(0.18f).Alpha(0.5f))
            .With(Many(9, _ => Circle(d.Between(70, 170), d.Between(-30, 20), d.Between(3, 6))), hide.Lighter(0.45f).Alpha(0.55f))
            .With(Svg("M70 30H176Q180 36 170 36H70Z"), hide.Lighter(0.35f)).Lines(body, rim.Alpha(0.6f), 4).Shade(0.14f).Shine(0.05f);
        p.Stroke("M92 34Q140 26 180 18", hide.Darker(0.45f), 3);
        p.Fill(Leaf(40, 26, 10, 56, 12, -3), hide.Darker(0.1f)).Shade(0.2f);
        p.Fill(Poly(-10, -30, 10, -46, 20, -34).Rounded(4), hide.Darker(0.05f));
        p.Fill(Circle(116, 6, 5), Ink.Darker()).With(Circle(117.5f, 4.5f, 1.8f), White.Exact);
        p.Stroke("M108 0Q116-4 124 0", hide.Darker(0.4f), 2);
    }
}
