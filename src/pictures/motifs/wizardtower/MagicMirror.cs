/*
 * Stacks the foot, post, frame, glass and top star in that order, so the glass leaves only a rim
 * of the frame showing, and a glow finishes the picture.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall oval mirror on clawed feet, its glass swirling with teal light and stars.</summary>
internal sealed class MagicMirror : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(SpellTouches.Brass, Gold.Darker(0.1f), Bark.Lighter(0.1f));
        p.Shadow(70);
        p.Fill(Svg("M-50 0Q-40-30-10-40H10Q40-30 50 0Z"), frame.Darker(0.2f)).Shade(0.3f);
        p.Fill(Box(-9, -80, 18, 50, 4), frame.Darker(0.1f)).Round();
        // Polar with radius 1 gives a direction, which is stretched by 78 across and 114 down to
        // put ten studs on an ellipse. With a stud radius of 6, they reach just to the frame's
        // half-sizes of 84 and 120.
        p.Fill(Oval(0, -190, 84, 120), frame).With(Many(10, i => Circle(Polar(0, -190, 1, i * 36)[0] * 78, -190 + (Polar(0, 0, 1, i * 36)[1]) * 114, 6)), frame.Lighter(0.3f)).Model();
        p.Fill(Oval(0, -190, 66, 100), Down(SpellTouches.Indigo.Lighter(0.2f).Exact, Teal.Exact, SpellTouches.Midnight.Exact))
            .Lines(Svg("M-40-240Q0-260 30-220Q50-190 10-180Q-30-170-10-140Q10-120 40-130"), SpellTouches.Arcane.Alpha(0.7f), 8)
            .With(Many(6, i => Star(d.Between(-44, 44), d.Between(-270, -110), d.Between(5, 9), 2, 4)), Lemon.Exact)
            .With(Leaf(-40, -170, -30, -250, 8, -4), White.Exact.Alpha(0.4f));
        p.Fill(Star(0, -322, 22, 9), Gold).Shade(0.2f);
        p.Spellglow(0, -190, 150, 0.35f);
    }
}
