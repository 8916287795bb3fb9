/*
 * Draws the tree in two stages, trunk with its hollow and roots, then boughs and crown, and ends
 * with eight bees scattered about the hollow. The whole motif is marked to sway.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great old oak with a hollow in its trunk where wild bees have built their comb, bees streaming in and out.</summary>
internal sealed class HollowBeeOak : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(220);
        p.Part();
        // The dice shift only the middle point of each grain line, so the ends stay evenly spaced
        // at the foot and top.
        p.Fill(Svg("M-130 0C-90-40-80-140-90-300C-100-420-90-520-60-560H70C90-500 100-420 90-300C80-160 90-40 140 0Z"), Bark)
            .Lines(Many(7, i => Curve(-80 + i * 26, -20, -70 + i * 26 + d.Near(0, 8), -300, -60 + i * 24, -560)), Bark.Darker(0.3f), 5).Round();
        // Order matters from here: the dark hollow goes over the bark, the comb over the hollow,
        // and the lighter lip last, covering the comb's upper edge.
        p.Fill(Svg("M-40-360C-50-420-20-450 10-450C40-450 60-420 50-360C40-310 20-290 0-290C-24-290-34-320-40-360Z"), Ink.Lighter(0.1f));
        p.Fill(Many(4, i => Poly(-30 + i * 20, -440, -16 + i * 20, -440, -20 + i * 18, -330 + i % 2 * 20, -30 + i * 20, -340).Rounded(6)), ApiaryTouches.Comb).With(ApiaryTouches.Cells(new SKRect(-40, -450, 60, -300), 7), ApiaryTouches.Honey).Shade(0.2f);
        p.Fill(Svg("M-50-380C-60-440-20-470 10-470C50-470 70-430 60-380L40-390C44-430 30-450 10-450C-16-450-34-430-30-380Z"), Bark.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Svg("M-130 0Q-200-10-220 10L-200 20Q-150 10-120 16Z") | Svg("M130 0Q200-10 220 14L200 20Q150 10 120 16Z"), Bark.Darker(0.1f));
        p.Part();
        var crown = Puff(0, -720, 400, 220, 14, d);
        var leaf = p.Foliage();
        // The boughs go down before the crown is filled, so the leaves cover their upper ends.
        p.Stroke(Svg("M-60-540Q-200-600-300-640M60-540Q200-600 300-660M0-560V-760"), Bark, 30).Round();
        p.Fill(crown, leaf).With(Puff(-60, -760, 260, 120, 10, d), leaf.Lighter(0.15f)).Shade(0.25f).Shine(0.06f);
        for (var i = 0; i < 8; i++)
        {
            p.MeadowBee(d.Between(-120, 160), d.Between(-520, -260), 26, d.Near(0, 40));
        }
    }
}
