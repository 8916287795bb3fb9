/*
 * Draws the gecko from above, painting tail and legs before the body so that their joints
 * disappear beneath it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little gecko basking, seen from above, toes splayed and tail curled.</summary>
internal sealed class AegeanGecko : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Lime, Gold.Mix(Lime, 0.4f), Green.Lighter(0.2f), Wood.Lighter(0.2f));
        p.Shadow(70);
        // Stays in force until the method returns, so the coordinates that follow are relative to
        // (0, -40); the shadow is cast before it.
        using var lizard = p.At(0, -40);
        p.Fill(Curve(-40, 0, -90, 10, -110, -20, -90, -40).Limb(22, 10, 4), skin.Darker(0.1f));
        foreach (var (x, y) in new[] { (-20f, -14f), (-20f, 14f), (40f, -14f), (40f, 14f) })
        {
            // The sign of y sends the leg to its side: from (-20, 14) it starts at (-20, 0) and
            // ends at (2, 30.8).
            p.Fill(Curve(x, 0, x + 10, y * 1.6f, x + 22, y * 2.2f).Limb(9, 6), skin.Darker(0.15f));
            p.Fill(Many(3, i => Circle(x + 16 + i * 6, y * 2.3f + (i - 1) * 5, 4)), skin.Darker(0.2f));
        }

        p.Fill(Oval(10, 0, 50, 18), skin).With(Many(6, i => Circle(-20 + i * 10, 0, 3)), Bark.Alpha(0.5f)).Model();
        p.Fill(Oval(70, 0, 22, 16), skin).Shade(0.2f);
        p.Eye(76, -10, 3.5f);
        p.Eye(76, 10, 3.5f);
    }
}
