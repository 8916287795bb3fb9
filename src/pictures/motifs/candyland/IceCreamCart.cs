/*
 * Paints the pole and parasol first, then starts a new part for the cart, so the body covers the
 * pole's foot. Tubs, handle, wheel and prop follow. The canopy colour returns in the star on the
 * cart's side, which ties the two together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An ice-cream cart on two wheels under a striped parasol, its tubs of every flavour open on top.</summary>
internal sealed class IceCreamCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, canopy) = (d.Pick(Confection.Mint, Confection.Strawberry, Confection.Blueberry, Confection.Lemonade), d.Pick(Confection.Cherry, Teal, Violet, Orange));
        p.Shadow(130);
        p.Stroke(Line(-60, -150, -60, -330), Steel, 6);
        var shade = Svg("M-200-300Q-60-410 80-300Z");
        // Five wedges share the apex at (-60, -380); each is 28 wide at the hem and they repeat
        // every 56, so white gaps of the same width remain.
        p.Fill(shade, White).With(Many(5, i => Poly(-60, -380, -200 + i * 56, -300, -172 + i * 56, -300)), canopy).Shade(0.2f);
        // Only the lower halves survive the cut, as a fringe hanging from the hem.
        p.Fill(Many(5, i => Circle(-172 + i * 56, -300, 14)) & Box(-200, -300, 300, 20), White).Shade(0.3f);
        p.Part();
        p.Fill(Box(-140, -160, 260, 110, 14), body).With(Box(-140, -120, 260, 18), White.Alpha(0.7f)).With(Circle(-10, -90, 26), White).With(Star(-10, -90, 18, 8).Rounded(2), canopy).Round(0.3f);
        // Four of the eight shuffled flavours, so no list entry is used twice, at x = -110, -48,
        // 14 and 76.
        foreach (var (i, flavour) in d.Shuffled(Confection.Icings).Take(4).Index())
        {
            var x = -110 + i * 62;
            p.Fill(Box(x - 24, -174, 48, 16, 4), Steel.Lighter(0.3f));
            p.Fill(Oval(x, -178, 24, 16), flavour).Model();
        }

        p.Stroke(Svg("M120-150Q160-150 170-190"), Steel, 8);
        // One spoke reaches from the hub up to y = -64 and is turned about the hub in six steps of
        // 60 degrees. Moving the wheel means changing that pivot as well.
        p.Fill(Circle(-70, -40, 40), Ink.Lighter(0.2f)).With(Circle(-70, -40, 24), Steel.Lighter(0.3f)).With(Many(6, i => Box(-72, -64, 4, 24).Turned(i * 60, -70, -40)), Steel).Shade(0.2f);
        p.Fill(Box(80, -50, 14, 50, 4), Steel.Darker(0.2f));
    }
}
