/*
 * Builds the house from the ground up: slate base, plank wall, a grid of fifteen hive fronts, then
 * the roof over the top of the wall, with the bees last so that they fly in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mountain beehouse: a timber shed with a shingled roof whose open front is stacked with painted hive fronts in rows.</summary>
internal sealed class PaintedBeeHouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(240);
        p.Fill(Box(-230, -60, 460, 60), Slate.Lighter(0.2f)).Lines(Many(6, i => Line(-230 + i * 80, -60, -230 + i * 80, 0)), Slate, 3).Shade(0.2f);
        p.Fill(Box(-220, -400, 440, 340), Wood.Darker(0.15f)).Lines(Many(12, i => Line(-220 + i * 40, -400, -220 + i * 40, -60)), Wood.Darker(0.35f), 3).Shade(0.15f);
        var paints = ApiaryTouches.HivePaints;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                // Boxes of 72 by 88 sit on a pitch of 80 by 100, leaving gaps of 8 and 12; the
                // last column ends at -196 + 320 + 72 = 196, inside the wall's edge at 220.
                var (x, y) = (-196 + column * 80f, -370 + row * 100f);
                // The remainder keeps the shifted index within the palette whatever its length, so
                // long as it is not empty.
                var paint = paints[(row * 5 + column + d.Count(0, 6)) % paints.Count];
                p.Fill(Box(x, y, 72, 88, 4), paint).With(Box(x + 10, y + 10, 52, 40, 6), paint.Lighter(0.45f))
                    .With(Circle(x + 36, y + 30, 10), d.Pick(Red, Gold, White, Green)).With(Box(x + 20, y + 66, 32, 8, 4), ApiaryTouches.Fuzz).Shade(0.15f);
            }
        }

        p.Fill(Poly(-290, -380, 0, -570, 290, -380).Rounded(6), Brick).Lines(Many(6, i => Line(-300, -392 - i * 30, 300, -392 - i * 30)), Brick.Darker(0.3f), 3)
            .With(Poly(-290, -380, 290, -380, 280, -366, -280, -366), Brick.Darker(0.35f)).Shade(0.2f);
        p.Fill(Box(-14, -600, 28, 50), Wood.Darker(0.3f));
        for (var i = 0; i < 6; i++)
        {
            p.MeadowBee(d.Between(-240, 240), d.Between(-400, -80), 24, d.Near(0, 30));
        }
    }
}
