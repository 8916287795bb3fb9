/*
 * Draws an owl, a squirrel, a deer and a ladder as separate motifs that share no state and ask the
 * pen's dice for nothing. The owl's y = 0 is the branch it grips, while the other three stand on y
 * = 0 as the ground.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tawny wood owl dozing on a branch stub, ear tufts up.</summary>
internal sealed class HoneyWoodOwl : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Stroke(Line(-80, 0, 80, 0), Bark, 14).Round();
        // The remainder picks the column and the integer division the row, so eight feathers fall
        // in rows of three, three and two; i = 5 starts at (20, -66).
        p.Fill(Oval(0, -70, 50, 70), Wood).With(Many(8, i => Leaf(-20 + i % 3 * 20, -90 + i / 3 * 24, -10 + i % 3 * 20, -78 + i / 3 * 24, 6)), Bark.Lighter(0.1f)).Model();
        p.Fill(Circle(0, -150, 44), Wood.Lighter(0.1f)).With(Circle(-18, -150, 18) | Circle(18, -150, 18), Cream).Shade(0.15f);
        p.Fill(Poly(-40, -180, -30, -206, -16, -184) | Poly(40, -180, 30, -206, 16, -184), Wood);
        // Control points at -142 lie below the ends at -150, so each line sags like a closed lid.
        p.Stroke("M-28-150Q-18-142-8-150M8-150Q18-142 28-150", Ink, 3);
        p.Fill(Poly(-6, -140, 6, -140, 0, -126), Gold.Darker(0.2f));
        p.Stroke("M-10 0V-8M10 0V-8", Gold.Darker(0.2f), 6);
    }
}

/// <summary>A red squirrel sat up with a nut, its tail curled over its back.</summary>
internal sealed class HoneySquirrel : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        // The tail goes down first, so the body covers its root.
        p.Fill(Svg("M-20-20C-100-30-110-130-60-170C-30-190 10-170 0-140C-40-140-60-90-10-60Z"), Orange.Darker(0.1f)).Shade(0.2f);
        p.Fill(Oval(10, -60, 34, 50), Orange).With(Oval(20, -50, 18, 34), Cream).Model();
        p.Fill(Circle(24, -120, 24), Orange).Shade(0.15f);
        p.Fill(Poly(10, -140, 14, -170, 26, -142), Orange.Darker(0.2f));
        p.Fill(Circle(46, -116, 4), Ink);
        p.Eye(30, -126, 4);
        p.Fill(Oval(44, -80, 12, 14), Bark).Model();
    }
}

/// <summary>A roe deer standing alert among the trees.</summary>
internal sealed class RoeDeer : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Stroke(Svg("M-60-110L-66 0M-40-110L-36 0M50-110L44 0M70-110L80 0"), Wood.Darker(0.2f), 10).Round();
        p.Fill(Oval(0, -140, 90, 42), Wood).With(Oval(-80, -140, 20, 24), Cream).Model();
        p.Fill(Svg("M60-160Q80-230 100-250L130-240Q110-200 96-150Z"), Wood).Shade(0.15f);
        p.Fill(Svg("M96-262C110-280 150-276 160-250L150-236H100Z"), Wood).Shade(0.15f);
        p.Fill(Leaf(100, -262, 80, -300, 14, -3) | Leaf(110, -264, 120, -304, 14, 3), Wood.Darker(0.1f));
        p.Fill(Circle(160, -246, 6), Ink);
        p.Eye(124, -256, 4);
    }
}

/// <summary>A honey hunter's ladder leant against a trunk, a bucket hung from its top rung.</summary>
internal sealed class HunterLadder : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Many(Line(-40, 0, 0, -400), Line(20, 0, 60, -400)), Wood.Darker(0.1f), 12).Round();
        // The rails lean 40 over a height of 400, so a rung 52 higher must shift about 5.2; the
        // step of 5.6 keeps the ends close to them. The first rung, at height 40, runs from -36 to
        // 24, exactly on the rails.
        p.Stroke(Many(7, i => Line(-36 + i * 5.6f, -40 - i * 52, 24 + i * 5.6f, -40 - i * 52)), Wood, 8).Round();
        // The handle starts and ends at y = -360, the bucket's rim, and must move with it.
        p.Stroke(Svg("M40-360Q60-390 80-360"), Ink, 3);
        p.Fill(Svg("M40-360H100L92-300H48Z"), Steel).Lines("M44-340H96", Steel.Darker(0.2f), 3).Round();
    }
}
