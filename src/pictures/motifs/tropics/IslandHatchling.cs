/*
 * Paints one small side-on figure from back to front in a single pass, so each later fill covers
 * the earlier ones. The pose is tested for the egg, for the height of the flipper and for the tilt
 * of the head. A value other than 1 or 2 gives the same figure as pose 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A turtle hatchling scrambling for the sea: pose 0 crawls, 1 reaches a flipper high, 2 is still half in its egg.</summary>
internal sealed class IslandHatchling(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, shell) = (Slate.Mix(Forest, 0.35f), Bark.Mix(Slate, 0.3f));
        p.Shadow(70);
        if (pose == 2)
        {
            p.Fill(Svg("M-70 0C-80-40-60-90-10-96C50-100 76-50 70 0Z"), Cream).Shade(0.2f);
            p.Fill(Poly(-70, -50, -50, -66, -30, -50, -10, -70, 10, -52, 30, -72, 50, -54, 70, -60, 80, -40, -80, -40), Cream.Darker(0.1f)).Cast(Box(-80, -48, 160, 10), 0.15f);
        }

        var lift = pose == 1 ? -50 : 0;
        p.Fill(Svg("M-60-20C-70-10-90 0-96 4C-74 8-56 4-44-4Z"), skin.Darker(0.2f));
        // The minus before each brace is the path's own sign. In pose 1, lift is -50, so 70 - lift
        // writes 70-120 and the tip rises from y -80 to y -130.
        p.Fill(Svg($"M20-40C40-60 70-{70 - lift} 90-{80 - lift}C80-50 50-26 30-20Z"), skin).Shade(0.15f);
        p.Fill(Svg("M-70-24C-66-70-20-86 20-80C56-76 70-50 64-24C40-14-30-12-70-24Z"), shell).Lines("M-40-24L-30-70M0-20V-80M36-22L30-74", shell.Darker(0.3f), 2.4f).Model();
        p.Fill(Svg("M-20-20C-30-4-50 8-56 14C-30 14-10 4 0-14Z"), skin).Shade(0.15f);
        using var head = p.At(62, -44, pose == 1 ? -14 : 6);
        p.Fill(Oval(10, 0, 26, 18), skin).Shade(0.15f);
        p.Eye(18, -4, 5);
    }
}
