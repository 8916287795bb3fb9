/*
 * Poses a leaning Artiste with a torch in each hand, then adds the flame. The torches go through
 * the callback as part of the figure, whereas the large flame waits for a pulsing finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fire-eater leaning back to blow a plume of flame from a torch.</summary>
internal sealed class FireEater : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        new Artiste(CircusCostume.Spangles, new(0, -86), -14, [-34, -104, -50, -80], [26, -120, 44, -150], [-16, -48, -22, -14], [14, -46, 22, -14]) { Suit = p.Dice.Pick(Red, Orange, Gold.Darker(0.1f)), Slippers = false, Nod = -12 }.Draw(p, () =>
        {
            p.Stroke(Line(38, -140, 54, -172), Bark, 6);
            p.Fill(Circle(-52, -80, 6), Slate);
            p.Stroke(Line(-52, -80, -66, -56), Bark, 5);
        });
        p.Fill(Puff(-68, -50, 7, 8, 5, p.Dice), Orange.Exact);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(60, -200, 110, Orange);
            // The flame starts at (52, -176), by the torch tip at (54, -172), so the two must move
            // together. The paler core is laid over it.
            p.Fill("M52-176C36-200 46-232 70-270C80-240 98-236 92-214C108-222 118-240 124-254C136-216 112-180 80-174Q64-170 52-176Z", Down(Lemon.Exact, Orange.Exact, Red.Exact));
            p.Fill("M60-180C54-200 62-220 74-238C80-220 94-214 90-196C86-184 72-178 60-180Z", Cream.Exact);
        }
    }
}
