/*
 * Draws two riders first, then the car body over their lower halves, and the wheels last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CoasterCar(Colour? paint = null) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        foreach (var x in new[] { -36, 22 })
        {
            var (skin, shirt) = (Stroller.Skin(d), d.Pick(Brights));
            using var rider = p.At(x, -102, d.Near(-8, 8), 1.1f);
            // The toss chooses between two arms thrown up and a single arm stretched forward.
            p.Stroke(d.Chance() ? "M-10 28L-28-22M12 28L30-22" : "M8 28L34 30", skin, 8);
            p.Fill(Box(-17, 17, 34, 36, 12), shirt);
            Stroller.Head(p, skin, d.Chance(), shirt);
        }

        // A colour is rolled only when no paint was given.
        p.Fill("M-78-14V-76Q-66-84-60-62H40Q82-62 88-14Z", paint ?? d.Pick(Brights)).With("M-60-46H20L8-38H60L-10-26L0-34H-60Z", Cream).Model();
        p.Both(() => p.RoadWheel(46, 14));
    }
}
