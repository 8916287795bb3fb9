/*
 * Paints the far wing, beak, body, near wing and eye in that order, all inside one banked frame
 * that lasts until Draw returns. Both wings share an outline and one roll for their lift.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gull in flight.</summary>
internal sealed class Gull : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var lift = p.Dice.Between(-28, 22);
        using var bank = p.At(0, 0, p.Dice.Near(0, 18));
        // The far wing is flipped, so its angle takes the opposite sign, less 6: a lift of 10
        // gives -16.
        Wing(8, -6, -lift - 6, flip: true);
        p.Fill("M56-7L76 1L55 4Z", Orange);
        p.Fill("M-68 4L-44 2C-20-10 10-8 26-12C36-24 58-18 58-2C56 8 44 10 36 14C10 32-26 24-44 14L-64 20Z", White).Shade(0.3f, 0.2f);
        Wing(0, 4, lift, flip: false);
        p.Eye(45, -7, 3);

        void Wing(float x, float y, float degrees, bool flip)
        {
            using var shoulder = p.At(x, y, degrees, flip ? 0.85f : 1, flip);
            p.Fill("M16 0C12-26-2-50-22-58C-46-64-76-62-100-54C-76-48-54-42-42-32C-32-22-28-10-22 2Z", flip ? Steel : Steel.Mix(White, 0.7f)).Shade(0.14f, 0.14f)
                .With(Poly(-68, -70, -110, -70, -110, -30, -62, -40), Ink);
        }
    }
}
