/*
 * Draws the sleeper by hand from pallet to hat instead of using Crew, taking only the skin, vest
 * and reflector colours from the shared figures. Painting order does the overlapping: the legs
 * cover the pallet, the torso covers the tops of the legs, and the hat goes over the face. The
 * snores are kept apart in a Finale block.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A builder stretched out on a pallet after lunch, hard hat tipped over the eyes, fast asleep.</summary>
internal sealed class NappingWorker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, vest, trousers) = (Stroller.Skin(d), d.Chance() ? Crew.Hivis : Crew.Safety, d.Pick(Navy, Ink, Slate.Darker()));
        p.Shadow(120);
        p.Fill(Box(-120, -20, 220, 12, 2) | Many(3, i => Box(-114 + i * 96, -10, 20, 10)), Wood).Shine(0.2f);
        p.Fill(Box(-140, -44, 40, 26, 10), d.Pick(Cream, Steel.Lighter(0.3f))).Model();
        p.Stroke(Many(Line(10, -36, 60, -52, 100, -30), Line(10, -32, 70, -36, 110, -24)), trousers, 18);
        // The boot is modelled at the origin, so it must be turned before it is moved; the offsets
        // put the pair at the leg ends, (100, -30) and (110, -24).
        p.Fill(Svg("M-10-3H9V3Q23 4 23 11V14H-10Z").Rounded(3).Turned(-100).Moved(102, -34) | Svg("M-10-3H9V3Q23 4 23 11V14H-10Z").Rounded(3).Turned(-90).Moved(112, -26), Bark.Darker(0.15f));
        p.Fill("M-96-20C-96-50-60-58 0-54Q20-52 20-36L20-20Z", d.Pick(Blue, Red, Teal, Forest))
            .With(Box(-90, -60, 100, 42) - Poly(-100, -40, -80, -34, -100, -28), vest).With(Many(2, i => Box(-60 + i * 34, -60, 7, 42)), Crew.Reflector).Shade(0.2f);
        p.Stroke(Line(-60, -50, -20, -64, 0, -52), d.Pick(Blue, Red, Teal, Forest).Darker(0.1f), 13);
        p.Fill(Circle(-2, -52, 7), skin);
        p.Fill(Circle(-106, -50, 19), skin).With(Circle(-96, -44, 4), Coral.Alpha(0.45f)).Lines(Svg("M-112-44q4 3 8 0"), Bark.Darker(), 1.5f);
        // The hat turns about a point inside the head, so it tips without sliding off.
        p.Fill(Svg("M-126-52C-130-82-88-84-86-58Z").Turned(-30, -106, -60), d.Pick(Lemon, Orange, White)).Model();
        using (p.Finale(Movement.Bob))
        {
            p.Fill(Svg("M0 0H14L0 14H14").Thick(3).Moved(-100, -120) | Svg("M0 0H10L0 10H10").Thick(2.4f).Moved(-78, -146), Ink.Exact.Lighter(0.3f));
        }
    }
}
