/*
 * Paints one half of the bridge through Both, then lays the deck and lights across the whole span.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A double drawbridge between brick piers, with its origin on the water. Its deck is 40 above.</summary>
internal sealed class LiftBridge : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(White, Cream);
        p.Both(() =>
        {
            p.Stroke("M76-40L108-40L78-92M50-40L74-82", paint.Darker(0.15f), 3);
            p.Stroke("M16-132L14-44", Ink, 1.3f);
            p.Fill(Box(72, -118, 8, 80, 1), paint).Round();
            p.Stroke("M14-134L122-108", paint, 6);
            p.Fill(Box(108, -116, 20, 16, 2).Turned(14, 118, -108) | Circle(76, -119, 3.4f), Ink);
            // Scatters paler bricks; the minus sign puts them at y -4 to -32, within the pier.
            p.Fill(Box(70, -38, 58, 39), Brick).With(Many(12, _ => Box(p.Dice.Near(96, 28), -p.Dice.Between(4, 32), 9, 3, 1)), Peach.Alpha(0.5f)).Shade(0.14f);
            p.Stroke(Many(8, i => Box(i * 16, -55, 16, 15)), paint, 1.8f);
            p.Stroke("M70-14L40-36", Bark, 3.4f);
        });
        p.Fill(Box(-130, -41, 260, 7, 2), Forest.Darker()).With(Box(-130, -41, 260, 2), paint);
        // Bulbs 0 to 7 go left and 8 to 15 right. Each step of 12 out drops 2.9, matching the
        // beam's fall of 26 over 108.
        p.LightBulbs(16, 1.2f, i => [(i < 8 ? -1 : 1) * (18 + i % 8 * 12), -133 + i % 8 * 2.9f]);
    }
}
