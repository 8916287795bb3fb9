/*
 * Stands the post on its foot, then paints barrel, collar and lens in one frame turned by -14
 * degrees so that they tilt together; the steel box comes last, upright on the post.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A coin telescope on its post at the viewpoint, pointed at the far peaks.</summary>
internal sealed class ViewingScope : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal, Blue, Forest, Red);
        p.Shadow(50);
        p.Fill(Box(-12, -150, 24, 150, 6), paint.Darker(0.2f)).Round();
        p.Fill(Box(-36, -10, 72, 12, 4), Slate);
        using (p.At(0, -170, -14))
        {
            p.Fill(Box(-60, -26, 110, 52, 24), paint).With(Box(-20, -26, 10, 52), paint.Darker(0.25f)).Round();
            // The glass centres on x 58, the middle of the 20 wide collar.
            p.Fill(Box(48, -30, 20, 60, 8), Ink).With(Oval(58, 0, 6, 22), Azure.Lighter(0.3f));
            p.Fill(Box(-80, -16, 24, 32, 6) | Box(-80, 8, 24, 0), Ink);
        }

        p.Fill(Box(-20, -140, 40, 30, 6), Steel).With(Box(-4, -134, 8, 16, 2), Ink);
    }
}
