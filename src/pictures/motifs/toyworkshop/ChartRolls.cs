/*
 * Draws five rolls fanned out, a half-open chart beside them, and last the basket, which hides
 * their lower ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Rolled charts and maps standing in a tall basket, one half unrolled.</summary>
internal sealed class ChartRolls : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        for (var i = 0; i < 5; i++)
        {
            // The tilt runs from -14 to 14 degrees, with the middle roll upright.
            var (x, tall, tilt) = (-36 + i * 18, d.Between(170, 230), (i - 2) * 7f);
            using (p.At(x, -60, tilt))
            {
                // The origin is already 60 above the ground, so 60 comes off the height: a roll of
                // 200 runs from -140 to 0 here.
                p.Fill(Box(-10, -tall + 60, 20, tall - 60, 3), Cream.Mix(Straw, 0.3f + i % 2 * 0.2f)).With(Box(-10, -tall + 80, 20, 8), i % 2 == 0 ? Red : Blue).Round();
                p.Fill(Oval(0, -tall + 60, 10, 4), Straw);
            }
        }

        p.Fill("M40-150H110L104-60H46Z", Cream).With(Blob(56, -140, 80, -136, 96, -110, 70, -96, 58, -116), Lime.Mix(Straw, 0.5f)).Lines(Curve(50, -130, 80, -100, 100, -80), Red, 2).Shade(0.2f);
        p.Fill(Box(34, -160, 82, 14, 7), Cream.Mix(Straw, 0.4f)).Round();
        p.Fill("M-60-90H60L52 0H-52Z", d.Pick(Red, WorkshopTouches.Holly, Navy)).With(Box(-60, -90, 120, 10), Gold).With(Box(-60, -24, 120, 8), Gold).Round();
    }
}
