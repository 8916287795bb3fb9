/*
 * Builds the figure from the feet up on the shared island helpers, with one skin and one shirt
 * colour handed to both arms so that they match the body and head. Apron, arms, tray, collar strip
 * and head follow in that order, each later piece covering the one before where they overlap.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The taverna's waiter in his long apron, striding along with a laden tray held high.</summary>
internal sealed class TavernaWaiter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair) = (d.Pick(IslandTouches.Skins), d.Pick(IslandTouches.Hairs));
        var shirt = d.Pick(White, IslandTouches.Shutter.Lighter(0.3f), Cream);
        p.Shadow(70);
        p.IslandLegs(-130, Ink, Ink.Darker(0.2f), 16);
        p.IslandBody(-236, -120, shirt).Shade(0.16f);
        p.Fill(Svg("M-36-150H36L44-40H-44Z"), d.Pick(Ink.Lighter(0.15f), IslandTouches.Cobalt.Darker(0.2f), Bark)).Shade(0.16f);
        p.IslandArm(-30, -226, -40, -170, -20, -140, shirt, skin);
        p.IslandArm(30, -226, 70, -250, 70, -320, shirt, skin);
        // The raised arm ends at (70, -320), so this origin rests the tray just above the hand;
        // move the two together. Dishes inside use tray coordinates.
        using (p.At(70, -326))
        {
            p.Fill(Oval(0, 0, 90, 12), Steel).Shine(0.3f);
            p.Fill(Oval(-50, -10, 30, 8), White).With(Oval(-50, -14, 20, 6), d.Pick(Red, Gold, Green)).Shade(0.3f);
            p.Fill(Svg("M0-10H30L26-50H4Z"), Azure.Lighter(0.4f).Alpha(0.9f)).With(Box(0, -30, 30, 20), Gold).Shine(0.3f);
            p.Fill(Oval(56, -10, 28, 8), White).With(Many(4, i => Circle(46 + i * 7, -16, 5)), Coral).Shade(0.3f);
        }

        p.Fill(Box(-40, -240, 80, 10, 3), Ink);
        p.IslandHead(4, -268, skin, hair, 0, true);
    }
}
