/*
 * Paints a parked moped facing right. Both wheels go down first so that the body and front
 * mudguard cover their tops; the saddle and headlamp follow.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Moped : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Teal, Gold, Red, Azure);
        p.Shadow(98);
        p.RoadWheel(-52, 24);
        p.RoadWheel(66, 24);
        p.Stroke("M50-90L42-126L22-128M36-128L30-146", Slate, 6);
        p.Fill(Circle(29, -149, 6), Steel);
        // One outline joins the rear body, footboard and front shield, so a single colour and
        // shading run through them.
        p.Fill("M-94-26C-98-66-70-82-18-78C-22-50-14-36 8-36C36-36 40-70 38-110L54-112C64-80 58-40 34-22H-20Z", paint).Lines("M-74-46h34M-70-38h30", Cream, 3).Model();
        p.Fill("M38-30C40-66 88-66 96-32Q66-44 38-30Z", paint.Lighter(0.1f)).Model();
        p.Fill(Box(-80, -94, 68, 17, 8), Bark).Shine(0.2f);
        p.Fill(Circle(54, -120, 12), paint).With(Oval(63, -120, 7, 11), Lamplight);
    }
}
