/*
 * Works in three groups, each opened by Part: the ribs with the spine over them, then the skull
 * and jaw, then the tail and flipper. One bone colour joins them all, while the pink fuzz and the
 * glowing mats are scattered by the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The bones of a whale lying on the sea floor, a feast for the deep, furred with pink worms and mats of glow.</summary>
internal sealed class WhaleSkeleton : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bone = ((Colour)0xE4E8F4);
        var fuzz = ((Colour)0xF080A8);
        p.Shadow(220);
        var spine = new Backbone(-200, -10, -120, -24, -20, -30, 60, -26, 120, -20);
        p.Part();
        for (var i = 0; i < 9; i++)
        {
            var x = -70 + i * 18f;
            // The middle rib, i = 4, is 120 tall and each step outward loses 9, leaving 84 at both
            // ends of the cage.
            var tall = 120 - Math.Abs(i - 4) * 9;
            p.Fill(Curve(x, -30, x - 14, -30 - tall * 0.6f, x - 6, -30 - tall).Thick(12) | Curve(x, -26, x - 20, -10, x - 30, 0).Thick(9), bone).Shade(0.3f, 0.3f);
        }

        // k / 18 stops at 17/18, so the joints begin at the tail end and none falls on the last
        // point, where the skull is drawn later.
        p.Fill(spine.Flesh(14, 18, 16, 14, 12), bone).With(Many(18, k => spine.Carry(Box(-10, -1.5f, 20, 3), k / 18f)), Steel.Darker(0.2f)).Shade(0.2f);
        p.Fill(Many(10, k => spine.Carry(Box(-2, -18, 4, 12, 2), 0.05f + k * 0.09f)), bone.Darker(0.05f));
        p.Fill(Many(24, _ => Circle(d.Between(-180, 80), d.Between(-40, -14), d.Between(2.5f, 5))), fuzz);
        p.Part();
        var skull = Svg("M120-20C130-60 180-70 220-56L310-30Q320-20 310-10L220-6C180-4 140 2 120-20Z");
        p.Fill(skull, Down(bone, bone.Darker(0.15f))).With(Oval(180, -38, 18, 10), Slate).With(Many(14, _ => Circle(d.Between(130, 300), d.Between(-50, -10), d.Between(2.5f, 4.5f))), fuzz).Shade(0.2f);
        p.Fill(Curve(200, 0, 260, 6, 316, 0).Thick(10), bone).Shade(0.3f);
        p.Part();
        p.Fill(Curve(-210, -10, -250, -20, -300, -6).Thick(10) | Leaf(-300, -6, -320, -36, 14) | Leaf(-300, -6, -324, 20, 14), bone).Shade(0.2f);
        // Four finger bones fan out from -10, 14, the point where the arm curve ends; move both
        // together.
        p.Fill(Curve(30, -10, 10, 10, -10, 14).Thick(12) | Many(4, i => Curve(-10, 14, -30 + i * 6, 18 + i * 2).Thick(5)), bone).Shade(0.2f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(30, _ => Circle(d.Between(-300, 300), d.Between(-40, 0), d.Between(2, 4))), Abyss.GlowTeal);
        }
    }
}
