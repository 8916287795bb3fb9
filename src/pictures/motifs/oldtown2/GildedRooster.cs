/*
 * Paints a gold bird from fixed shapes and colours, taking nothing from the dice. Order gives the
 * depth: rear feathers, body, front wing, then the details of the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The clock's golden cockerel on its perch, crowing the hour with its wings up.</summary>
internal sealed class GildedRooster : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Box(-40, -14, 80, 14, 4), Bark).Shade();
        p.Stroke("M-6-14L-10-40M8-14L10-40", Gold.Darker(0.3f), 5);
        p.Fill("M-70-110Q-90-150-60-170Q-64-130-40-110Q-60-150-30-170Q-36-120-22-100Z", Gold.Darker(0.15f)).Shade(0.2f);
        p.Fill("M-30-70Q-40-110-10-110Q10-140 30-150Q50-150 50-130Q56-110 40-90Q30-46-10-42Q-30-46-30-70Z", Gold).Model();
        // The front feathers are lighter than the body and those behind are darker, so the three
        // layers of gold stay distinct.
        p.Fill("M-16-96Q-60-130-56-170Q-20-140 6-104Z", Gold.Lighter(0.15f)).Lines("M-46-146L-10-104M-34-150L-4-108", Gold.Darker(0.3f), 2).Shade(0.15f);
        p.Fill("M30-150Q34-166 44-162Q46-170 54-164Q58-154 46-148Z", Red);
        p.Fill("M48-128Q62-126 64-122L50-118Z", Orange.Darker(0.1f));
        p.Fill("M44-118Q48-106 40-102Q38-112 40-116Z", Red);
        p.Fill(Circle(40, -134, 3.5f), Ink);
    }
}
