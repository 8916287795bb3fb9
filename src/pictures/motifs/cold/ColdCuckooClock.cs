/*
 * Draws a hanging clock from the chains forward to the bird, its weights reaching below y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A carved cuckoo clock, its little bird out of the door, pine-cone weights on their chains.</summary>
internal sealed class ColdCuckooClock : Motif
{
    public override void Draw(Pen p)
    {
        // Stroked first so that the case, which ends at y = -50, hides the upper chains; the lower
        // ends, 40 and 20, are where the weights begin.
        p.Stroke("M-20-110V40M20-110V20", Steel.Darker(0.2f), 2);
        p.Fill(Leaf(-20, 40, -20, 80, 12) | Leaf(20, 20, 20, 60, 12), Bark).Lines("M-26 50H-14M14 30H26", Bark.Darker(0.3f), 2);
        p.Fill(Box(-60, -170, 120, 120, 6), Wood).Shade(0.14f);
        p.Fill(Poly(-80, -160, 0, -230, 80, -160, 70, -150, 0, -210, -70, -150), Bark).Shade(0.2f);
        p.Fill(Many(5, i => Leaf(-60 + i * 30, -50, -50 + i * 30, -30, 10)), Forest);
        // Twelve dots 30 degrees apart lie 28 from the centre of a face of radius 36; Polar is
        // called twice per dot, for its x at [0] and its y at [1].
        p.Fill(Circle(0, -104, 36), Cream).With(Many(12, i => Circle(Polar(0, -104, 28, i * 30)[0], Polar(0, -104, 28, i * 30)[1], 3)), Ink).Lines("M0-104V-128M0-104L16-96", Ink, 3);
        p.Fill(Arch(-14, -196, 28, 28), Ink);
        using (p.Finale(Movement.Bob))
        {
            p.Fill(Oval(0, -186, 12, 9) | Poly(8, -190, 22, -186, 8, -182), Straw.Darker(0.2f));
        }
    }
}
