/*
 * Stacks the figure from boots to plume, each part overlapping the one before so that no gaps show
 * at the joints.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden soldier in a tall fur hat, standing to attention.</summary>
internal sealed class ToySoldier : Motif
{
    public override void Draw(Pen p)
    {
        // Coat and trousers are picked as a pair, so just these three combinations can occur.
        var (coat, trousers) = p.Dice.Pick((Red, Navy), (Blue, Cream), (WorkshopTouches.Holly, Red));
        p.Shadow(40);
        p.Fill(Box(-30, -10, 60, 10, 3), Ink.Lighter(0.1f));
        // The legs end at -8, over the boots' top at -10, and the ink strip fills the middle of
        // the gap between them.
        p.Fill(Box(-22, -70, 20, 62) | Box(2, -70, 20, 62), trousers).With(Box(-1, -70, 2, 62), Ink).Round();
        p.Fill(Box(-26, -128, 52, 62, 8), coat).With(Box(-26, -82, 52, 10), White).With(Many(3, i => Circle(0, -120 + i * 14, 3)), Gold).Lines("M-22-128L22-86M22-128L-22-86", White.Alpha(0.8f), 4).Round();
        p.Fill(Box(-38, -126, 12, 52, 6) | Box(26, -126, 12, 52, 6), coat.Darker(0.1f)).Round();
        p.Fill(Circle(0, -148, 20), Peach).With(Circle(-8, -142, 5) | Circle(10, -142, 5), Coral.Alpha(0.6f)).Shade(0.1f);
        p.Fill(Circle(-6, -150, 2.4f) | Circle(7, -150, 2.4f), Ink);
        // The hat's lower edge at -156 covers the crown of the head but clears the eyes.
        p.Fill(Box(-20, -212, 40, 56, 14), Ink).With(Box(-20, -166, 40, 6), Gold).Round(0.3f);
        p.Fill(Puff(14, -214, 8, 8, 6, p.Dice), Red);
    }
}
