/*
 * Stacks a ringed stump, an axe and two split logs; only a small chip varies, landing left or
 * right of the blade.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stump for splitting firewood, an axe bitten into it and a few split logs about its foot.</summary>
internal sealed class ChoppingBlock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Box(-50, -80, 100, 80, 6), Down(Bark.Lighter(0.1f), Bark.Darker(0.2f))).Lines(Many(4, i => Line(-40 + i * 26, -70, -42 + i * 26, 0)), Bark.Darker(0.35f), 2).Round();
        p.Fill(Oval(0, -80, 50, 14), Wood.Lighter(0.3f)).Lines(Oval(0, -80, 30, 8) | Oval(0, -80, 14, 4), Wood.Darker(0.1f), 1.6f);
        // The haft goes down before the axe head, which then covers its lower end and looks joined
        // to it.
        p.Fill(Curve(10, -86, 60, -150, 80, -176).Limb(10, 8), Wood.Lighter(0.2f)).Round();
        p.Fill("M-6-80L20-104L30-86L10-70Z", FjordFolk.Iron).Shine(0.2f);
        p.Fill(Poly(-96, 0, -56, -10, -50, 0).Rounded(4) | Poly(60, 0, 70, -26, 96, -20, 90, 0).Rounded(4), Wood.Lighter(0.15f)).Shade(0.2f);
        p.Fill(d.Chance() ? Oval(-30, -92, 4, 3) : Oval(30, -94, 4, 3), Wood.Darker(0.3f));
    }
}
