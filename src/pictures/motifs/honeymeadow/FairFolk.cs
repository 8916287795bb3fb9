namespace Tavorin.Pictures.Motifs;

/// <summary>A visitor at the fair in a summer frock and sun hat, a basket on her arm, pointing at what she wants.</summary>
internal sealed class FairVisitor : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (frock, skin, hat) = (d.Pick(Pink, Coral, Azure, Lime), d.Pick(MeadowFolk.Skins), d.Pick(Straw, White, Lemon));
        p.Shadow(90);
        p.MeadowFigure(frock, frock.Darker(0.15f), skin, Curve(-40, -320, -70, -260, -70, -200), Curve(50, -320, 110, -330, 170, -350), skirt: true, held: () =>
        {
            p.Stroke(Svg("M-100-240Q-70-300-40-240"), Wood.Darker(0.2f), 6);
            p.Wickerwork(Svg("M-110-240H-30L-40-170H-100Z"));
        });
        p.MeadowHand(-70, -200, skin);
        p.MeadowHand(170, -350, skin);
        p.MeadowFace(8, -390, skin, d.Pick(MeadowFolk.Hairs), bun: true);
        p.Fill(Oval(0, -424, 90, 18), hat).Shade(0.2f);
        p.Fill(Svg("M-40-424C-40-470 40-470 40-424Z"), hat).With(Box(-42, -440, 84, 14), d.Pick(Red, Blue, Violet)).Shade(0.2f);
    }
}

/// <summary>A bunch of balloons on strings, one of them shaped like a bee.</summary>
internal sealed class FairBalloons : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var colours = p.Dice.Shuffled(Red, Teal, Blue, Violet, Coral);
        p.Stroke(Svg("M0 0Q-10-80-60-180M0 0Q10-100 60-200M0 0V-220"), Ink.Lighter(0.3f), 2);
        p.Fill(Oval(-60, -220, 40, 48), colours[0]).Model();
        p.Fill(Oval(60, -240, 40, 48), colours[1]).Model();
        p.Fill(Oval(0, -270, 56, 40), ApiaryTouches.Honey).With(Box(-20, -320, 14, 100) | Box(14, -320, 14, 100), ApiaryTouches.Fuzz).Model();
        p.Fill(Leaf(-10, -300, -30, -350, 20, -4) | Leaf(10, -300, 30, -350, 20, 4), White.Alpha(0.8f));
    }
}

/// <summary>A round hay bale for sitting on, a loose wisp on top.</summary>
internal sealed class HoneyHayBale : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Fill(Box(-120, -140, 240, 140, 30), Straw.Darker(0.1f)).Lines(Many(10, i => Line(-110 + i * 24, -136, -116 + i * 24, -4)), Straw.Darker(0.3f), 3).Round();
        p.Fill(Oval(120, -70, 30, 70), Straw).Lines(Many(Circle(120, -70, 40), Circle(120, -70, 20)), Straw.Darker(0.3f), 3);
    }
}
