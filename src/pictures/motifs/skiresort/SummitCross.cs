/*
 * Piles up the cairn, stands the cross in front of it with its foot at -40, then adds the gold
 * disc and a line of snow 2 above the crossbar.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The wooden cross that marks the summit, on its cairn of stones.</summary>
internal sealed class SummitCross : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Bark.Lighter(0.2f));
        p.Shadow(80);
        // Even stones centre at -20 and odd ones at -36, which staggers them.
        p.Fill(Blob(-80, 0, -60, -40, -10, -60, 50, -44, 80, 0), Slate.Lighter(0.3f)).With(Many(6, i => Oval(-50 + i * 20, -20 - i % 2 * 16, 16, 10)), Steel).Shade();
        p.Fill(Box(-10, -300, 20, 260, 3) | Box(-70, -250, 140, 20, 3), wood).Lines("M0-296V-50", wood.Darker(0.3f), 2).Round(0.3f);
        p.Fill(Circle(0, -240, 14), Gold).With(Circle(0, -240, 6), Gold.Lighter(0.3f)).Shine();
        p.SnowOn(Line(-70, -252, 70, -252), 6);
    }
}
