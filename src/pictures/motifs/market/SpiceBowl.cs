/*
 * Paints spice, holder and lip in that order, with the sack flag choosing the outline, colours and
 * height of the holder.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cone of spice in a painted bowl, or in a sack with a scoop.</summary>
internal sealed class SpiceBowl(bool sack = false) : Motif
{
    public override void Draw(Pen p)
    {
        // The rim is the height that cone, specks and lip are all measured from.
        var (spice, rim) = (p.Dice.Pick(Red, Gold, Orange, Lime, Plum, Lemon, Forest, Pink), sack ? -110 : -56);
        var holder = sack ? p.Dice.Pick(Wood.Lighter(0.2f), Azure, Teal, Straw.Darker(0.1f)) : p.Dice.Pick(Blue, Teal, Navy, Gold, Coral);
        p.Shadow(84);
        if (sack)
        {
            // The handle's lower end lies inside the cone, which is painted next and buries it.
            p.Stroke("M30-130L70-184", Bark, 10);
        }

        // The cone's base at rim + 4 falls behind the lip painted last: -52 lies within the bowl
        // lip's -62 to -51.
        p.Fill(Poly(-80, rim + 4, 0, sack ? -190 : -176, 80, rim + 4).Rounded(14), spice).With(Grounds.Specks(p.Dice, new(-70, -170, 70, rim), 30, 2), spice.Darker(0.3f)).Round();
        p.Fill(sack ? "M-72-104C-96-30-84 0-56 0H56C84 0 96-30 72-104Z" : "M-94-56H94Q84-14 40-10L46 0H-46L-40-10Q-84-14-94-56Z", holder)
            .With(Many(5, i => Star(i * 32 - 64, sack ? -48 : -34, 13, 6, 4)), Cream).Round();
        p.Fill(Box(sack ? -84 : -98, rim - 6, sack ? 168 : 196, sack ? 26 : 11, 10), holder.Lighter(0.35f)).Shade();
    }
}
