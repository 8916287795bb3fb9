/*
 * Draws a fox, a hedgehog, a harvest mouse, a sheep and a grouse as separate motifs that share no
 * state. Each Draw lays the shadow first and then builds up from back to front, with the ground at
 * y = 0 and height running negative. The fox and the sheep set their heads in a nested pen offset,
 * so a head can be moved or turned as one piece.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red fox trotting home through the dew, brush held out.</summary>
internal sealed class MeadowFox : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Stroke(Svg("M-60-60L-80 0M-30-60L-20 0M50-60L40 0M70-60L90-4"), Ink.Lighter(0.2f), 12).Round();
        p.Fill(Svg("M-80-90C-140-100-190-80-210-50Q-170-40-120-60Z"), Orange).With(Leaf(-200, -56, -170, -60, 16), White).Shade(0.2f);
        p.Fill(Oval(0, -90, 90, 36), Orange).With(Oval(20, -70, 50, 14), White.Alpha(0.8f)).Model();
        // Head shapes are measured from (90, -120), so the nose at (70, 6) lands at (160, -114);
        // the offset ends with the block.
        using (p.At(90, -120))
        {
            p.Fill(Poly(-20, -20, -10, -60, 10, -24) | Poly(10, -24, 24, -64, 30, -20), Orange.Darker(0.1f));
            p.Fill(Svg("M-30 0C-30-30 10-40 30-20L70 6Q60 20 30 20C0 24-30 20-30 0Z"), Orange).With(Svg("M10 10Q40 22 70 6Q60 24 30 22Z"), White).Shade(0.15f);
            p.Fill(Circle(70, 6, 6), Ink);
            p.Eye(14, -10, 4);
        }
    }
}

/// <summary>A hedgehog snuffling, its spines in a dark crescent.</summary>
internal sealed class MeadowHedgehog : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        // Thirty spines step 5.6 to the right, with i % 5 staggering their roots and i % 3 their
        // tips, so the pattern repeats only after 15. For i = 7 the roots are at -60 and the tip
        // at -88.
        p.Fill(Svg("M-90 0C-100-60-60-100 0-100C50-100 80-70 90-30L70 0Z"), Bark).With(Many(30, i => Poly(-80 + i * 5.6f, -40 - (i % 5) * 10, -70 + i * 5.6f, -100 + (i % 3) * 12, -62 + i * 5.6f, -40 - (i % 5) * 10)), Bark.Darker(0.3f)).Shade(0.2f);
        p.Fill(Svg("M50-50C70-60 110-40 130-16Q110 0 60 0Z"), Wood.Lighter(0.3f)).Shade(0.15f);
        p.Fill(Circle(130, -16, 7), Ink);
        p.Eye(84, -34, 4);
        p.Stroke("M-40 0V10M30 0V10", Bark.Darker(0.2f), 8);
    }
}

/// <summary>A harvest mouse clinging to a wheat stalk, tail curled round it.</summary>
internal sealed class HarvestMouse : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(30);
        p.Stroke(Curve(0, 0, 10, -120, -10, -240), Gold.Darker(0.2f), 6);
        // Grains alternate between x = -10 and x = 6 and climb 14 at a time from the stalk's tip
        // at -240. Turned is given each grain's own centre again, so it leans in place and does
        // not swing round the origin.
        p.Fill(Many(6, i => Oval(-10 + (i % 2) * 16, -240 - i * 14, 8, 14).Turned(i % 2 == 0 ? -20 : 20, -10 + (i % 2) * 16, -240 - i * 14)), Gold).Shade(0.2f);
        p.Stroke(Svg("M-20-110Q-50-80-20-60Q10-50 4-80"), Wood, 3);
        p.Fill(Oval(-10, -140, 30, 24).Turned(-30, -10, -140), Orange.Mix(Wood, 0.4f)).With(Oval(0, -130, 16, 12), Cream).Model();
        p.Fill(Circle(14, -166, 16), Orange.Mix(Wood, 0.4f)).Shade(0.15f);
        p.Fill(Circle(6, -182, 8), Pink.Darker(0.1f));
        p.Eye(20, -168, 3.5f);
    }
}

/// <summary>A moorland sheep with a black face and curled horns, grazing or looking up.</summary>
internal sealed class MoorSheep(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Stroke(Svg("M-60-60V0M-30-60V0M40-60V0M66-60V0"), Ink.Lighter(0.15f), 12).Round();
        p.Fill(Puff(0, -100, 100, 56, 14, d), d.Pick(Slate.Lighter(0.2f), Bark.Lighter(0.3f), Wood.Lighter(0.1f))).Shade(0.2f);
        // Grazing drops the head's origin from -130 to -40 and turns it by 50, so the face, horn
        // and eye go down together while the body stays as it is.
        using (p.At(96, grazing ? -40 : -130, grazing ? 50 : 0))
        {
            p.Fill(Oval(10, 0, 26, 34).Turned(-20, 10, 0), Ink.Lighter(0.15f)).Shade(0.15f);
            p.Stroke(Svg("M-10-20C-30-40-30-10-10-8"), Straw.Darker(0.2f), 8).Round();
            p.Fill(Circle(14, -8, 4), White);
        }
    }
}

/// <summary>A red grouse crouched in the heather, its red eyebrow bright.</summary>
internal sealed class MoorGrouse : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Svg("M-80-50C-80-100-20-110 30-96C60-86 70-60 60-30Q0-10-70-20Z"), Brick.Darker(0.25f)).With(Grounds.Specks(p.Dice, new SKRect(-80, -100, 60, -20), 24, 3), Bark.Darker(0.3f)).Shade(0.2f);
        p.Fill(Circle(50, -100, 22), Brick.Darker(0.2f)).With(Oval(54, -114, 10, 5), Red).Shade(0.15f);
        p.Fill(Poly(68, -102, 86, -96, 68, -90), Ink);
        p.Eye(56, -104, 3.5f);
        p.Stroke("M-10-20V0M20-20V0", White.Mix(Bark, 0.3f), 7);
    }
}
