/*
 * Paints the heap first, then the figure with the shovel in its callback, using one picked earth
 * colour for heap and shovel load.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A builder digging into a heap of earth.</summary>
internal sealed class ShovelWorker : Motif
{
    public override void Draw(Pen p)
    {
        var earth = p.Dice.Pick(Wood, Bark.Lighter(0.2f), Straw.Darker(0.1f));
        p.Shadow(70);
        // The box ends at y = 0, so the intersection cuts the puff flat along the ground.
        p.Fill(Puff(112, -2, 44, 26, 7, p.Dice) & Box(40, -40, 120, 40), earth).With(Grounds.Specks(p.Dice, SKRect.Create(70, -30, 80, 30), 14, 2.4f), earth.Darker(0.3f)).Model();
        new Crew(new(-8, -84), 18, [-4, -108, 14, -98], [30, -98, 44, -62], [-22, -48, -32, -14], [14, -50, 18, -14]).Draw(p, () =>
        {
            p.Stroke(Line(0, -116, 80, -20), Wood, 6).Lines(Line(0, -116, 80, -20).Moved(-1, -1), Wood.Lighter(0.3f), 2);
            p.Stroke(Line(-4, -121, 6, -111), Ink, 7);
            // Blade and earth share this frame, so moving or turning it carries both.
            using (p.At(84, -16, 40))
            {
                p.Fill("M-11-8H11V8Q10 22 0 26Q-10 22-11 8Z", Steel).Shine(0.2f).Shade(0.3f);
                p.Fill(Puff(0, 4, 10, 6, 5, p.Dice), earth);
            }
        });
    }
}
