/*
 * Draws a cook from the legs up, then the arms, the ladle and its steam, and finishes with a face
 * under a cap. Colours, peg leg, beard and head tilt come from the dice, while the body keeps
 * fixed outlines. The steam sits in a Finale block with its own drift, closed before the head
 * frame opens.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ship's cook, round as a pudding, in apron and cap, holding up a steaming ladle to taste.</summary>
internal sealed class ShipsCook : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shirt, skin) = (d.Pick(Blue, Red, Gold.Darker(0.1f), Teal), d.Pick(Buccaneers.Skins));
        p.Shadow(100);
        p.Legs(-80, Slate, Bark, 22, pegged: d.Chance(0.4f));
        p.Fill("M-60-240Q-96-150-70-70Q0-50 70-70Q96-150 60-240Q0-262-60-240Z", shirt).With(Buccaneers.Stripes(-250, -60, 18), shirt.Lighter(0.4f)).Shade(0.2f).Shine(0.05f);
        p.Fill("M-46-200H46Q66-140 54-70Q0-56-54-70Q-66-140-46-200Z", White).With(Box(-24, -150, 48, 30, 6), Cream.Darker(0.08f)).Shade(0.14f);
        p.Stroke("M-46-196Q0-230 46-196", White, 6);
        p.Arm(-56, -220, -90, -170, -60, -130, shirt, skin, 24);
        // This arm ends at (110, -270), on the lower end of the ladle's handle, so the two must
        // move together.
        p.Arm(54, -220, 92, -230, 110, -270, shirt, skin, 24);
        p.Fill(Box(104, -360, 10, 96, 4), Steel).Round();
        p.Fill("M90-362Q110-340 132-362Q130-384 112-386Q92-384 90-362Z", Steel.Lighter(0.2f)).Shade(0.3f);
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(112, -410, 16, 14, 5, d) | Puff(124, -444, 12, 10, 5, d), White.Alpha(0.7f));
        }

        using var head = p.At(0, -284, d.Near(-6, 5));
        p.Face(0, 0, skin, 38, beard: d.Chance() ? d.Pick(Bark, Brick, Ink.Lighter(0.1f)) : null);
        p.Fill("M-40-14Q-44-70-10-72Q-6-90 14-80Q40-84 40-58Q50-40 40-14Q0-28-40-14Z", White).With(Box(-44, -26, 88, 12), Cream.Darker(0.1f)).Shade(0.2f);
        p.Stroke("M-20 6Q-10 2 0 8Q10 2 20 6", Bark, 4);
    }
}
