/*
 * Fans eleven round leaves on stalks above a planter, which is drawn last to hide the stalk ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CoinPlant : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(44);
        for (var i = 0; i < 11; i++)
        {
            // Even leaves take radius 74, odd ones 42, sweeping from -95 to 95 degrees.
            var at = Polar(0, -84, i % 2 == 0 ? 74 : 42, i * 19 - 95);
            p.Stroke(Line(0, -64, at[0], at[1]), Lime, 2.6f);
            p.Fill(Circle(at[0], at[1], 18), Lime.Mix(Green, p.Dice.Between(0, 0.8f))).With(Circle(at[0], at[1] - 4, 2.6f), Lemon).Shade();
        }

        p.Planter();
    }
}
