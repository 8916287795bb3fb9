/*
 * Paints a hearth with tripod, kerb stones, logs and flames, then the cauldron in front of the
 * fire and pale puffs rising in a drifting finale. The glow goes down early so that it lies behind
 * everything solid.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The long hearth of a hall: a stone-kerbed fire of crackling logs, with a cauldron hung from a tripod over it.</summary>
internal sealed class LongFire : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Slate.Lighter(0.3f), Steel.Darker(0.1f), Slate.Mix(Wood, 0.3f).Lighter(0.2f));
        p.Shadow(120);
        p.Glow(0, -80, 200, Orange, 0.5f);
        p.Stroke("M-70 0L0-190L70 0M0-190V-150", Bark.Darker(0.2f), 7);
        // Nine stones run from -96 to 96 in steps of 24. The centre is repeated as the pivot so
        // that each rocks in place.
        p.Fill(Many(9, i => Oval(-96 + i * 24, -14, 16, 13).Turned(d.Near(0, 10), -96 + i * 24, -14)), stone).Shade(0.3f).Shine(0.1f);
        p.Fill(Curve(-70, -24, 60, -36).Limb(18, 16) | Curve(-60, -40, 70, -22).Limb(18, 16), Bark).Lines(Circle(64, -22, 5) | Circle(-66, -24, 5), Wood.Lighter(0.3f), 2.4f).Round(0.3f);
        // Three nested tongues, orange, lemon and cream, brighten towards the core.
        p.Fill("M-80-26Q-86-80-54-110Q-50-76-34-70Q-40-120-4-170Q2-110 20-96Q30-130 56-138Q44-96 70-70Q84-46 80-26Z", Orange.Exact)
            .With(Svg("M-50-26Q-56-62-34-80Q-28-56-12-50Q-14-90 6-118Q10-76 24-66Q34-86 44-92Q38-60 54-40Q58-30 56-26Z"), Lemon.Exact).With(Oval(0, -30, 30, 12), Cream.Exact);
        // The frame's origin is where the tripod's hanging line ends, at 0, -150, so the pot hangs
        // from it.
        using (p.At(0, -150))
        {
            p.Stroke("M-30 20L0-4L30 20", Ink.Lighter(0.2f), 3);
            p.Fill("M-46 20H46Q50 70 0 76Q-50 70-46 20Z", Ink.Lighter(0.15f)).With(Box(-48, 16, 96, 10, 4), Ink.Lighter(0.3f)).Round(0.3f).Shine(0.1f, 0.3f);
        }

        using (p.Finale(Movement.Drift))
        {
            p.Fill(Circle(-10, -150, 12) | Circle(6, -176, 16) | Circle(-6, -206, 20), Cream.Alpha(0.5f));
        }
    }
}
