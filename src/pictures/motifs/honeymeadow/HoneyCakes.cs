/*
 * Builds a cake from the bottom up, each layer covering the edge of the one below: foot, plate,
 * sponge, glaze, then two bees.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A honey cake on a stand, glazed and crowned with little marzipan bees.</summary>
internal sealed class HoneyCakes : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Box(-14, -40, 28, 40) | Oval(0, -4, 50, 10), d.Pick(Teal, Pink, Blue)).Model();
        p.Fill(Oval(0, -44, 120, 16), White.Mix(Steel, 0.2f)).Model();
        // The three cream lines fall at -120, -96 and -72, inside a sponge that runs from -150 to
        // -50.
        p.Fill(Box(-100, -150, 200, 100, 14), HomeDetails.Crust).Lines(Many(3, i => Line(-100, -120 + i * 24, 100, -120 + i * 24)), Cream, 6).Round(0.3f);
        p.Fill(Oval(0, -150, 100, 18), ApiaryTouches.Honey).With(ApiaryTouches.Drips(-90, 90, -146, 7, d), ApiaryTouches.Honey).Model();
        p.MeadowBee(-40, -174, 30, -10);
        p.MeadowBee(40, -170, 30, 20);
    }
}
