/*
 * Draws a gliding eagle by calling the local Wing twice, around the tail, body and head: first the
 * far wing, smaller and darker, then the near one on top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SoaringEagle : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        Wing(p.Dice.Near(50, 10), 0.82f, Bark.Darker(0.3f));
        p.Fill("M-30-2L-82-4Q-88 14-76 28L-28 14Z", White).Lines("M-40 6L-84 8M-40 10L-80 20", Steel, 1.4f);
        p.Fill(Blob(-46, 6, -4, -14, 44, -10, 44, 14, 0, 24), Bark).Shade();
        p.Fill("M66-12Q90-10 84 8Q78 0 66 2Z", Gold);
        p.Fill("M32-14Q58-26 72-12L68 4L42 18L44 10L32 10L38 2L28-2L36-6Z", White).Shade(0.14f);
        p.Eye(61, -10, 2.6f);
        Wing(p.Dice.Near(-10, 12), 1, Bark);

        void Wing(float degrees, float scale, Colour feather)
        {
            using var shoulder = p.At(4, 0, degrees, scale);
            // Feathers are turned before they are placed: the angle opens from -22 to -110 degrees
            // while the roots move from (-2, -66) to (14, -6).
            p.Fill(Many(9, i => Leaf(0, 0, 0, -62, 17).Turned(-22 - i * 11).Moved(-2 + i * 2, -66 + i * 7.5f)), feather.Darker(0.2f));
            p.Fill("M22 0Q26-50 0-82Q-34-60-26 6Z", feather.Lighter(0.12f)).Shine();
        }
    }
}
