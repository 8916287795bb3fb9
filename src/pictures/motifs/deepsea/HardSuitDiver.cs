/*
 * Assembles the suit in layers: legs and boots, then after Part the arms, claws, torso, shoulder
 * lamp and helmet. The portholes go on the finished helmet and the eyes on the front glass, so
 * that order must hold. A lamp beam and a breath above the helmet finish it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A diver in a jointed suit of metal, with a domed helmet of portholes and a lamp on the shoulder.</summary>
internal sealed class HardSuitDiver : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var suit = d.Pick(Gold, Orange, Coral, Lemon);
        var joint = Slate;
        p.Stroke("M-24-90L-34-50L-30 0M24-90L32-50L30 0", suit.Darker(0.2f), 30);
        p.Fill(Box(-46, -20, 36, 22, 8) | Box(12, -20, 36, 22, 8), joint.Darker(0.2f));
        // The index serves as a two by two grid: i < 2 or i / 2 picks the leg, and i % 2 picks the
        // upper or lower joint. For i = 3 the ball is at (30, -30) and its band starts at (10,
        // -34).
        p.Fill(Many(4, i => Circle(i < 2 ? -30 : 30, -66 + i % 2 * 36, 18)), suit).With(Many(4, i => Box(-50 + i / 2 * 60, -70 + i % 2 * 36, 40, 6, 3)), joint).Model();
        p.Part();
        p.Stroke("M-46-170L-80-130L-74-90M46-170L84-136L86-96", suit.Darker(0.2f), 26);
        p.Fill(Circle(-80, -130, 16) | Circle(84, -136, 16), suit).Model();
        p.Stroke("M-74-90L-86-76M-74-90L-62-78M86-96L98-84M86-96L74-84", Steel, 6);
        p.Fill(Box(-56, -200, 112, 120, 34), suit).With(Box(-56, -110, 112, 14), joint).With(Box(-30, -180, 60, 40, 10), suit.Lighter(0.2f)).Model();
        p.Fill(Box(-64, -190, 20, 20, 5), Steel).With(Box(-60, -186, 12, 12, 3), Lamplight);
        p.Fill(Circle(0, -236, 48), suit.Lighter(0.1f)).Model();
        // The entries are centre and glass radius, one large window and three small; the steel rim
        // adds 4 to the radius.
        foreach (var (x, y, r) in new[] { (0f, -236f, 17f), (-30f, -232f, 9f), (30f, -232f, 9f), (0f, -266f, 9f) })
        {
            p.Fill(Circle(x, y, r + 4), Steel).With(Circle(x, y, r), Down(Azure.Lighter(0.3f), Navy));
        }

        // Both eyes fit within the front window of radius 17, and would be covered if they were
        // drawn before the loop.
        p.Fill(Circle(-4, -238, 4) | Circle(8, -238, 4), Ink.Darker());
        using (p.Finale())
        {
            p.Beam(-64, -180, 230, 260, 30, Lamplight, 0.35f);
        }

        p.Breath(20, -290, 5);
    }
}
