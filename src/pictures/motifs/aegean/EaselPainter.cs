/*
 * Works in two frames: the easel and canvas are placed from the motif's origin, then the painter
 * gets a frame of her own 110 to the left. She is drawn after the canvas so that her raised arm
 * and brush pass in front of it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painter on a folding stool at her easel, brush raised, the temple and the sea half done on the canvas.</summary>
internal sealed class EaselPainter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair) = (d.Pick(IslandTouches.Skins), d.Pick(IslandTouches.Hairs));
        var (smock, trousers) = (d.Pick(IslandTouches.Lemon, Coral, White, Mint), d.Pick(Navy, IslandTouches.Cobalt, Bark));
        p.Shadow(140);
        p.Stroke("M40 0L70-300M140 0L100-300M90-300L100 0", Wood, 8);
        var canvas = Box(10, -320, 170, 130, 3);
        // Sky and sea together fill the canvas height, 60 + 70 = 130, and the temple is laid over
        // both.
        p.Fill(canvas, White).With(Box(10, -320, 170, 60), Azure.Lighter(0.2f)).With(Box(10, -260, 170, 70), IslandTouches.Aegean)
            .With(Many(4, i => Box(50 + i * 24, -300, 10, 50)) | Box(40, -306, 110, 10) | Poly(40, -306, 95, -330, 150, -306), IslandTouches.Marble.Mix(IslandTouches.Ochre, 0.3f)).Shade(0.1f);
        p.Fill(Box(4, -196, 182, 10, 3), Wood.Darker(0.1f));
        // This frame stays open until the method ends, so anything meant to stand with the easel
        // must be drawn above this line.
        using var sitter = p.At(-110, 0);
        p.Stroke("M-40 0L20-80M30 0L-30-80", Wood.Darker(0.2f), 6);
        p.Fill(Box(-40, -92, 80, 12, 4), Red.Darker(0.1f)).Shade(0.3f);
        p.Stroke("M-10-96L60-90L66-8M10-96L76-84L90-8", trousers, 24);
        p.Fill(Box(50, -12, 30, 12, 4) | Box(78, -12, 30, 12, 4), Ink);
        p.IslandBody(-200, -90, smock).Lines(Many(5, _ => Circle(d.Between(-30, 30), d.Between(-180, -110), 4)), d.Pick(IslandTouches.Cobalt, Red, Green), 4).Shade(0.16f);
        p.IslandArm(-30, -190, -40, -140, 0, -120, smock, skin);
        using (p.At(4, -126))
        {
            p.Fill(Oval(0, 0, 30, 18), Wood.Lighter(0.2f)).With(Circle(-12, -2, 5), Red).With(Circle(4, -7, 5), IslandTouches.Cobalt).With(Circle(14, 4, 5), Gold).Shade(0.3f);
        }

        p.IslandArm(30, -190, 80, -210, 120, -250, smock, skin);
        // The brush starts at the hand, and its tip at x 142 becomes 142 - 110 = 32 in the motif's
        // frame, just inside the canvas edge at 10.
        p.Stroke("M120-250L140-280", Bark, 4);
        p.Fill(Circle(142, -283, 4), Red);
        p.IslandHead(6, -232, skin, hair, 3, false, d.Pick(Red, IslandTouches.Cobalt, Ink));
    }
}
