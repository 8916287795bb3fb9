/*
 * Paints a loaded cart from back to front: track, ore, tub, then wheels.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old mine cart on a short piece of track, heaped with coloured ore.</summary>
internal sealed class MineCartExhibit : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(Slate, Brick.Darker(0.2f), Forest.Darker(0.2f));
        p.Shadow(140);
        p.Fill(Box(-170, -12, 340, 12, 3), Bark).With(Many(6, i => Box(-160 + i * 56, -12, 18, 12)), Bark.Darker(0.3f));
        // The heap is centred on the tub's rim at y = -150, so the tub painted next hides its
        // lower half.
        p.Fill(Puff(0, -150, 110, 40, 8, d), Steel.Darker(0.1f)).With(Many(6, i => Circle(-80 + i * 32, -160 + i % 2 * 14, 10)), d.Pick(Gold, Azure, Coral)).Model();
        p.Fill(Poly(-130, -150, 130, -150, 110, -40, -110, -40), iron).With(Box(-130, -150, 260, 14) | Box(-120, -100, 240, 10), iron.Darker(0.2f)).With(Many(4, i => Circle(-90 + i * 60, -60, 5)), Steel).Shade(0.2f);
        foreach (var x in new[] { -70f, 70f })
        {
            // A centre at -30 with radius 26 puts the wheel's foot at -4, within the track's depth
            // of 12.
            p.Fill(Circle(x, -30, 26), Ink.Lighter(0.1f)).With(Circle(x, -30, 9), Steel).Shine(0.2f);
        }
    }
}
