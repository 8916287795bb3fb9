/*
 * Draws the bird around its own middle, without a ground shadow, using one wing outline twice:
 * first behind the body, then in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white dove on the wing, wings raised or swept down.</summary>
internal sealed class AegeanDove(bool down = false) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var white = d.Pick(White, White.Mix(Steel, 0.2f), White.Mix(Pink, 0.12f));
        // The flag swaps the outline, with its tip at y = 80 or -110; the feather lines below must
        // switch direction with it.
        var wing = down ? Svg("M-10 0Q-40 60-90 80Q-60 30-30-6Z") : Svg("M-10-4Q-30-80-90-110Q-70-50-30 8Z");
        p.Fill(wing, white.Darker(0.1f)).Lines(Many(3, i => Line(-30 - i * 14, 0, -50 - i * 14, down ? 50 : -60)), Steel.Alpha(0.5f), 2).Shade(0.2f);
        p.Fill(Poly(-40, 0, -90, -18, -100, 0, -90, 18).Rounded(4), white.Darker(0.05f));
        p.Fill(Oval(0, 0, 50, 20), white).Model();
        p.Fill(Circle(44, -10, 15), white).Shade(0.2f);
        p.Fill(Poly(56, -12, 70, -8, 56, -4), Coral);
        p.Eye(48, -12, 2.6f);
        // The near wing is the same outline shifted by (26, -4), painted last so that it overlaps
        // the body.
        p.Fill(wing.Moved(26, -4), white).Shade(0.2f);
    }
}
