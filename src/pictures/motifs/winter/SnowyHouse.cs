/*
 * Works out the house from a random half width, storey count and roof height, then paints from the
 * chimney at the back, through wall and openings, to snow and smoke.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SnowyHouse : Motif
{
    public override void Draw(Pen p)
    {
        var (wall, door, _) = p.Paints();
        var (half, storeys) = (p.Dice.Between(52, 72), p.Dice.Count(1, 2));
        // One storey puts the eaves at -70, two at -118; the ridge is 54 to 80 higher still.
        var (eaves, ridge) = (-22 - storeys * 48, -22 - storeys * 48 - p.Dice.Between(54, 80));
        // One overhanging line serves the roof's shadow, its edge and its snow, which keeps the
        // three aligned.
        var gable = Line(-half - 8, eaves + 6, 0, ridge, half + 8, eaves + 6);
        p.Shadow(half + 20);
        p.Fill(Box(22, ridge, 18, 60), Brick).Shade();
        p.SnowOn(Line(22, ridge, 40, ridge), 9);
        p.Fill(Poly(-half, 0, -half, eaves, 0, ridge, half, eaves, half, 0), wall).Lines(Rustic.Uprights(-70, ridge, 140, -ridge, 13), wall.Darker(0.16f), 1.4f)
            .Lines(Line(-half, eaves + 6, half, eaves + 6), Cream, 4).Cast(gable.Moved(0, 10).Thick(16)).Shade(0.1f);
        p.Fill(Arch(-14, -48, 28, 48), door).Lines(Arch(-14, -48, 28, 48), Cream, 5).Lines(Circle(0, -31, 6), Forest, 4).With(Circle(0, -25, 3), Red);
        p.Window(Circle(0, eaves - 16, 11));
        p.Both(() =>
        {
            for (var i = 0; i < storeys; i++)
            {
                p.Window(Box(half * 0.62f - 10, -48 - i * 48, 20, 26));
            }
        });
        p.Stroke(gable, Bark, 8);
        p.SnowOn(gable.Moved(0, -8), 16);
        p.SnowOn(Curve(-half - 2, 0, -half + 14, -3, -22, 1), 9);
        p.ChimneySmoke(31, ridge - 4);
    }
}
