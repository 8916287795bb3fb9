/*
 * Draws the branch before the snake so the loops hang in front of it, then adds the head, eye and
 * forked tongue at the right-hand end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A green water snake draped in loops over a low branch, its tongue flicking.</summary>
internal sealed class SwampSnake : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Lime.Darker(0.1f), Green, Gold.Mix(Lime, 0.4f));
        p.Stroke(Curve(-110, -60, -40, -74, 40, -70, 110, -90), BayouKit.CypressBark, 16);
        var body = Curve(-90, -70, -70, -20, -40, -80, -10, -20, 20, -76, 50, -30, 80, -90).Limb(10, 16, 18, 18, 16, 14, 12);
        // The darker copy sits 6 lower, leaving base colour along the upper edges; spot heights
        // cycle through -50, -60 and -70.
        p.Fill(body, skin).With(body.Moved(0, 6), skin.Darker(0.2f)).With(Many(12, i => Circle(-80 + i * 14, -50 - (i % 3) * 10, 3)), skin.Darker(0.35f)).Shade(0.2f);
        p.Fill(Oval(94, -100, 18, 12).Turned(-20, 94, -100), skin).Shade(0.2f);
        p.Eye(100, -104, 3);
        p.Stroke("M110-104L126-110M126-110L134-116M126-110L134-104", Red, 2.5f);
    }
}
