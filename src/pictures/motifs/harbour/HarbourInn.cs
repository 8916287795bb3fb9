/*
 * Paints the inn from back to front: chimneys, stone ground floor, timbered upper floor, roof, and
 * then the windows, door and sign. The chimneys come first so that the roof hides them below its
 * ridge at y -330. The upper floor is 6 wider than the stone on either side and overlaps its top
 * by 2, which gives the overhang and leaves no seam.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old inn on the quay: stone below, timber above, a bay window, and a painted sign on its bracket.</summary>
internal sealed class HarbourInn : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (upper, trim, roof, sign) = (d.Pick(Cream, Lemon.Lighter(0.3f), Pink.Lighter(0.3f), Mint.Lighter(0.3f)), d.Pick(Navy, Forest, Brick, Plum), d.Pick(Slate, Ink.Lighter(0.2f), Bark), d.Pick(Gold, Teal, Coral));
        p.Shadow(140);
        p.Fill(Box(50, -340, 26, 60) | Box(-90, -330, 24, 50), Brick).With(Box(46, -344, 34, 8) | Box(-94, -334, 32, 8), Ink);
        // Twelve stones in four rows of three, with odd rows shifted by 44 to break the joints:
        // stone 4 is column 1 of row 1, at x 4 and y -86.
        p.Fill(Box(-130, -120, 260, 120), Straw.Mix(Steel, 0.45f)).Lines(Many(12, i => Box(-130 + i % 3 * 90 + i / 3 % 2 * 44, -114 + i / 3 * 28, 86, 24, 5)), Straw.Mix(Steel, 0.2f), 2.4f).Shade(0.12f);
        p.Fill(Box(-136, -250, 272, 132), upper).Lines("M-136-186H136", Bark, 7).Lines(Many(8, i => Line(-136 + i * 39, -250, -136 + i * 39, -120)), Bark, 6)
            .Lines("M-136-250L-97-186M-58-250L-97-186M58-250L97-186M136-250L97-186", Bark, 5).Shade(0.12f);
        // Each course is 14 higher and 6 shorter at either end, which keeps the lines close to the
        // sloping roof edge.
        p.Fill(Poly(-160, -246, -120, -330, 120, -330, 160, -246), roof).Lines(Many(5, i => Line(-150 + i * 6, -262 - i * 14, 150 - i * 6, -262 - i * 14)), roof.Lighter(0.2f), 2).Shade(0.14f);
        p.Window(Box(-110, -236, 40, 40, 4), trim);
        p.Window(Box(70, -236, 40, 40, 4), trim);
        p.Fill(Poly(-44, -240, 44, -240, 56, -150, -56, -150), trim).Shade(0.2f);
        p.Window(Box(-40, -232, 80, 70, 4), Cream);
        p.Window(Box(-110, -100, 56, 60, 6), trim);
        p.Window(Box(54, -100, 56, 60, 6), trim);
        p.Fill(Arch(-28, -106, 56, 106), trim.Darker(0.1f)).With(Circle(16, -52, 3.4f), Gold).With(Box(-18, -90, 36, 30, 4), trim.Lighter(0.3f)).Shade(0.16f);
        // Four flowers go to each box, the second four moved 160 to the right: flower 5 stands at
        // x 70.
        p.Fill(Box(-118, -44, 76, 12, 3) | Box(42, -44, 76, 12, 3), Wood).With(Many(8, i => Circle(-110 + i % 4 * 20 + i / 4 * 160, -46, 7)), Coral).Shine(0.1f);
        p.Stroke("M136-150H200M150-150L186-184", Ink, 4);
        // These two links bridge the bracket at y -150 and the sign's top at -140.
        p.Stroke("M176-150V-140M196-150V-140", Ink, 2);
        p.Fill(Box(162, -140, 48, 40, 5), sign).With(Svg("M172-120C180-130 194-130 200-120C194-110 180-110 172-120ZM200-120L206-126V-114Z"), trim).Lines(Box(162, -140, 48, 40, 5), Ink, 3).Shade(0.16f);
        p.Halo(0, -200, 150);
    }
}
