/*
 * Chooses a pole or a plank and draws it in the callback given to Crew, inside a frame tilted so
 * that the front end rises.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A builder striding along with a long plank or a steel pole on one shoulder.</summary>
internal sealed class PlankCarrier : Motif
{
    public override void Draw(Pen p)
    {
        var (steel, tilt) = (p.Dice.Chance(0.35f), p.Dice.Between(-8, -3));
        p.Shadow(60);
        new Crew(new(0, -84), 4, [-14, -106, -22, -82], [22, -118, 20, -146], [-14, -48, -26, -16], [16, -50, 24, -14]).Draw(p, () =>
        {
            // The pivot lies close to the raised hand at (20, -146), so even the steepest tilt
            // shifts the load there by only about 2 units.
            using (p.At(6, -144, tilt))
            {
                if (steel)
                {
                    p.Fill(Box(-120, -6, 230, 12, 6), Slate.Lighter(0.2f)).Round();
                    p.Fill(Oval(110, 0, 4, 6), Ink);
                }
                else
                {
                    p.Fill(Box(-120, -8, 230, 16, 2), Straw).Lines(Many(3, i => Line(-110 + i * 20, -3 + i * 3, 90 - i * 30, -3 + i * 3)), Wood.Alpha(0.5f), 1.6f).Shade(0.25f).Shine(0.2f);
                }
            }
        });
    }
}
