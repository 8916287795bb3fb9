/*
 * Paints a brazier from back to front: handle and wheel, cuttings, flames, then the iron basket
 * that hides the base of the fire. The glow and the sparks are drawn inside their own Finale
 * scopes, one pulsing and one twinkling. Each scope must close before still parts are drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wheeled iron brazier burning the winter's vine cuttings, sparks rising in the finished picture.</summary>
internal sealed class VinePruningFire : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(Ink.Lighter(0.15f), Slate.Darker(0.2f), Brick.Darker(0.4f));
        p.Shadow(110);
        p.Stroke("M-110-80L-160-10M90-60L150-70", iron, 8);
        // Moves the origin to the wheel's hub; the block ends the shift before the leg is drawn.
        using (p.At(-70, -30))
        {
            p.Stroke(Circle(0, 0, 28), iron, 8);
            // Three lines through the hub, 60 degrees apart, make six spokes.
            p.Stroke(Many(3, i => Line(0, -26, 0, 26).Turned(i * 60)), iron, 4);
        }

        p.Stroke("M60-56L70 0", iron, 8);
        p.Fill(Many(10, i => Line(-90 + i * 20, -120, -70 + i * 16, -170 - i % 3 * 14).Thick(6)), Bark);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -150, 200, Orange.Exact, 0.4f);
        }

        p.Fill("M-80-120C-90-180-40-200-30-240C0-200 20-260 40-290C60-230 100-200 80-120Z", Down(Lemon.Exact, Orange.Exact, Red.Exact)).With("M-40-120C-50-160-10-170 0-200C20-170 40-170 40-120Z", Lemon.Exact);
        p.Fill("M-120-130H120L100-50H-100Z", iron).Lines(Many(6, i => Line(-100 + i * 40, -126, -90 + i * 36, -54)), iron.Lighter(0.3f), 3).Shade(0.14f);
        using (p.Finale(Movement.Twinkle))
        {
            // Each spark rolls its own x, y and radius, so the index is not needed.
            p.Fill(Many(7, _ => Circle(d.Between(-60, 70), d.Between(-380, -280), d.Between(3, 6))), Gold.Exact);
        }
    }
}
