/*
 * Draws a station building in two layers: a long, low range with paired chimneys, windows and
 * planters, then a tall gabled centre with clock, name board and door painted over its middle. The
 * wall, roof and trim colours are picked once at the top and reused, which ties the two layers
 * together.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StationHouse : Motif
{
    public override void Draw(Pen p)
    {
        var (d, wall, (roof, trim)) = (p.Dice, p.Dice.Pick(Brick, Gold.Lighter(0.15f), Coral.Lighter(0.2f)), p.Dice.Pick((Navy, Forest), (Teal.Darker(), Red), (Plum.Darker(0.15f), Teal)));
        p.Both(() => p.Fill(Box(78, -118, 13, 30), Brick).With(Box(70, -118, 30, 4), Cream).Shade());
        p.Fill(Box(-112, -68, 224, 69), wall).With(Many(30, _ => Box(d.Near(-4, 108), -d.Between(4, 60), 7, 3, 1)), wall.Darker(0.18f)).With(Box(-112, -10, 224, 11), wall.Darker(0.3f)).Cast(Box(-112, -68, 224, 26));
        p.TiledRoof(Poly(-119, -66, -100, -102, 100, -102, 119, -66), roof, 7);
        p.Both(() =>
        {
            p.Window(Arch(50, -43, 16, 28));
            p.Window(Arch(84, -43, 16, 28));
            // The shift holds from here to the end of the lambda, so the windows above use
            // building coordinates while the valance and greenery are placed relative to x 77.
            using var wing = p.At(77, 0);
            p.Valance(-66, 12, 38, 41, trim, 11);
            p.Greenery(-2, -8, 24, 6, d.Pick(Pink, Gold, Red));
        });

        p.Part();
        // Corner stones alternate between x 29 and 26 for a toothed edge, and Mirrored supplies
        // the opposite corner.
        p.Fill(Poly(-36, 1, -36, -116, 0, -150, 36, -116, 36, 1), wall.Lighter(0.14f)).With(Many(12, i => Box(29 - i % 2 * 3, -116 + i * 10, 12, 8)).Mirrored(), Cream).Cast(Line(-44, -102, 0, -144, 44, -102).Thick(9)).Shade(0.08f);
        p.Stroke("M-43-111L0-152L43-111", roof, 7);
        p.Dial(0, -108, 18, trim);
        p.Fill(Box(-25, -78, 50, 13, 3), trim).With(Many(6, i => Box(-19 + i * 6.6f, -74.5f, 4.6f, 6, 1.5f)), Cream);
        p.Fill(Arch(-19, -58, 38, 59), Cream).With(Arch(-16, -55, 32, 56), trim.Darker());
        p.Glazing(Box(2, -36, 11, 18).Mirrored() | Svg("M-13-40A13 13 0 0 1 13-40Z"));
        p.Streamer(0, -154, Coral);
    }
}
