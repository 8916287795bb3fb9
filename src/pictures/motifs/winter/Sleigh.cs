/*
 * Composes other motifs in scaled frames on one pen: the deer, the parcel and a rider, then reins
 * and runners. The body comes last so that it hides the lower parts of parcel and rider.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sleigh full of parcels, behind its deer.</summary>
internal sealed class Sleigh : Motif
{
    public override void Draw(Pen p)
    {
        using (p.At(130, 0, scale: 0.85f))
        {
            new RedDeer().Draw(p);
            p.Stroke("M32-136Q46-122 60-130M-6-116V-74", Red, 7);
        }

        p.Part();
        using (p.At(-150, -84, scale: 0.5f))
        {
            new GiftParcel().Draw(p);
        }

        p.Part();
        using (p.At(-80, -60))
        {
            new Posture(new(0, 0), 4, [22, -30, 44, -36], [14, -20, 38, -26]) { IsWrappedUp = true }.Draw(p);
        }

        p.Part();
        p.Stroke("M-40-88Q50-62 124-92", Bark, 2.5f);
        p.Stroke("M-184-2H0Q34-4 28-30M-150-2V-24M-40-2V-24", Gold, 7);
        const string Body = "M-192-104Q-130-106-112-70Q-50-46-28-84Q-4-106 8-84Q12-24-40-20H-140Q-186-30-192-104Z";
        // Red fills two of the three places in the list, which favours it over teal.
        p.Fill(Body, p.Dice.Pick(Red, Red, Teal)).Lines(Body, Gold, 8).With(Star(-146, -58, 14, 6), Gold).Shade(0.14f);
    }
}
