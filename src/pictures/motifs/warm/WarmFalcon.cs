/*
 * Layers the bird by depth: the far wing first and darkest, then tail, body, feet and head, and
 * the near wing last so that it crosses the body. All parts share one picked coat colour in
 * different shades. There is no ground shadow, since the bird is in the air.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A falcon on the wing, long pointed wings raised, its body at the origin facing ahead.</summary>
internal sealed class WarmFalcon : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Slate.Mix(Bark, 0.3f), Bark.Mix(Wood, 0.3f));
        var belly = Cream.Mix(Straw, 0.3f);
        p.Fill(Svg("M10-6C-4-40-20-70-34-104C-16-78 4-50 20-18Z"), coat.Darker(0.25f));
        // The three tail bars stand 16 apart, from x -50 back to -82.
        p.Fill(Svg("M-30-6L-98-20Q-104-4-98 12L-30 8Z"), coat.Darker(0.08f)).Lines(Many(3, i => Line(-50 - i * 16, -12, -50 - i * 16, 10)), Ink.Alpha(0.35f), 3).Shade(0.1f);
        p.Fill(Svg("M-42 0C-30-16 20-20 44-10C54-4 52 8 42 12C10 18-30 14-42 0Z"), coat)
            .With(Svg("M-30 6C0 12 30 12 44 6C36 14 10 18-20 14Z"), belly).Lines(Many(4, i => Line(-10 + i * 12, 8, -6 + i * 12, 14)), coat.Alpha(0.6f), 2).Shade(0.1f).Shine(0.04f);
        p.Fill(Oval(18, 14, 8, 4) | Oval(6, 14, 8, 4), Gold.Darker(0.15f));
        p.Fill(Circle(46, -6, 14), coat).With(Oval(52, 2, 6, 6), belly).With(Leaf(44, -4, 44, 10, 5), Ink.Alpha(0.7f)).Shade(0.08f);
        p.Fill("M58-10Q70-6 64 4Q62-2 58-2Z", Gold.Darker(0.2f));
        p.Eye(50, -8, 2.8f);
        // The feather lines lengthen towards the tip because their outer ends step by (8, 14) and
        // their inner ends by only (6, 10).
        p.Fill(Svg("M16-4C2-44-30-90-80-126C-66-96-56-70-48-48C-40-30-26-12-14 6Z"), coat.Lighter(0.06f))
            .Lines(Many(4, i => Line(-44 - i * 8, -60 - i * 14, -30 - i * 6, -40 - i * 10)), Ink.Alpha(0.3f), 2).Shade(0.1f).Shine(0.04f);
    }
}
