/*
 * Paints the chassis, the earth, the tub in front of it, and last the wheels, which stand on y =
 * 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A narrow-gauge tipping wagon heaped with the earth dug from the tunnel.</summary>
internal sealed class SpoilWagon : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Steel.Darker(0.1f), Red.Darker(0.1f), Crew.Plant, Green.Darker(0.1f), Blue);
        p.Shadow(90);
        p.Fill(Box(-76, -34, 152, 10, 3), Ink.Lighter(0.1f));
        // The earth is cut off at y = -100, 4 below the tub's rim, so the tub painted next covers
        // the straight edge.
        p.Fill(Puff(0, -104, 64, 22, 7, d) & Box(-80, -140, 160, 40), d.Pick(Wood, Bark.Lighter(0.2f), Worksites.Earth.Darker(0.1f))).Model();
        p.Fill("M-80-104H80L56-38H-56Z", paint).With(Box(-80, -104, 160, 8), paint.Lighter(0.25f)).With(Many(3, i => Box(-44 + i * 36, -96, 6, 58)), paint.Darker(0.2f)).Shade(0.2f);
        foreach (var x in new[] { -46, 46 })
        {
            p.Fill(Circle(x, -15, 15), Ink).With(Circle(x, -15, 8), Slate).With(Circle(x, -15, 3), Steel);
        }
    }
}
