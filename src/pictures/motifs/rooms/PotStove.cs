/*
 * Works upward from the ground at y 0 and back to front: pipe and legs, then belly, fire, top
 * plate and kettle, each layer covering the joins of the one before. One iron colour is picked at
 * the start and the ironwork is tinted from it, so the parts match whichever is picked.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pot-bellied iron stove on its feet, the fire showing through its door, its pipe climbing to the roof and a kettle on top.</summary>
internal sealed class PotStove : Motif
{
    public override void Draw(Pen p)
    {
        var iron = p.Dice.Pick(Ink.Lighter(0.15f), Slate.Darker(0.3f), Forest.Darker(0.4f));
        p.Shadow(96);
        p.Stroke(Line(0, -250, 0, -560), iron.Lighter(0.1f), 34).Round();
        // Collars start at -340, -420 and -500, inside the pipe's run from -250 to -560; a fourth,
        // at -580, would float above its end.
        p.Fill(Many(3, i => Box(-22, -340 - i * 80, 44, 10, 3)), iron.Lighter(0.3f)).Round();
        p.Fill(Many(Poly(-62, -30, -50, -30, -70, 0, -84, 0), Poly(62, -30, 50, -30, 70, 0, 84, 0)), iron).Shade(0.2f);
        p.Fill(Box(-70, -44, 140, 18, 6), iron.Lighter(0.1f)).Round();
        p.Fill("M-56-44Q-96-110-70-180Q-50-214 0-216Q50-214 70-180Q96-110 56-44Z", iron).With(Box(-90, -134, 180, 10), HomeDetails.Brass.Alpha(0.8f)).Model();
        p.Fill(Oval(0, -102, 34, 30), Ink.Darker(0.3f)).With(Oval(0, -96, 26, 20), Down(Red.Darker(0.2f).Exact, Orange.Exact));
        p.Blaze(-8, -80, 30);
        p.Blaze(10, -80, 22);
        // The rim repeats the door's oval and is stroked after the flames, so they cannot cover
        // it.
        p.Stroke(Oval(0, -102, 34, 30), HomeDetails.Brass, 5);
        p.Fill(Box(-62, -236, 124, 22, 6), iron.Lighter(0.15f)).Shine(0.3f);
        p.Fill(Box(-30, -250, 60, 16, 4), iron.Lighter(0.2f)).Round();
        p.Halo(0, -100, 90);
        p.Part();
        p.Fill("M34-236Q30-290 62-292Q94-290 90-236Z", HomeDetails.Copper).Model();
        p.Stroke("M88-270Q112-276 112-292", HomeDetails.Copper, 7);
        p.Stroke("M44-292Q62-318 80-292", Bark, 5);
        p.Vapour(112, -298, 0.5f);
    }
}
