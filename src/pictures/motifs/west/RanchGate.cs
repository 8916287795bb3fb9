/*
 * Sets up posts, crossbeam and brand board first, then adds the fences as a separate part of the
 * drawing. One wood colour, lightened or darkened, ties the timber together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ranch gate: two tall log posts under a crossbeam that carries the brand, with rail fence running off to either side and the way through wide open.</summary>
internal sealed class RanchGate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, brand) = (d.Pick(WestTouches.Timber, WestTouches.Weathered, Bark.Lighter(0.15f)), d.Pick(Red, WestTouches.Charcoal, Gold));
        p.Shadow(200);
        p.Fill(Box(-190, -340, 34, 340, 8) | Box(156, -340, 34, 340, 8), wood).Lines(Many(6, i => Line(-186, -300 + i * 50, -162, -296 + i * 50) | Line(160, -300 + i * 50, 184, -296 + i * 50)), wood.Darker(0.3f), 3).Round();
        p.Fill(Box(-220, -330, 440, 34, 14), wood.Lighter(0.05f)).Round();
        p.Fill(Box(-90, -296, 180, 70, 6), wood.Darker(0.1f)).Planked(d, new SKRect(-90, -296, 90, -226), wood.Darker(0.1f), 24, upright: false).Shade(0.15f);
        p.Stroke(Svg("M-40-276V-246H-10M10-276L30-246L50-276"), brand, 8);
        p.Stroke("M-90-296L-110-330M90-296L110-330", Slate, 3);
        p.Fill("M-220-330Q-240-360-270-350Q-240-330-250-300Q-224-320-220-330Z", Cream.Mix(Straw, 0.3f)).Shade(0.2f);
        // Mirrors the horn above by flipping the sign of every x, so a change to one path must be
        // repeated in the other.
        p.Fill("M220-330Q240-360 270-350Q240-330 250-300Q224-320 220-330Z", Cream.Mix(Straw, 0.3f)).Shade(0.2f);
        p.Part();
        foreach (var side in new[] { -1f, 1f })
        {
            // Box grows rightwards from x, so the sides can't simply swap signs: the left rails
            // run from -320 to -190 and the right from 190 to 320, both meeting a post's outer
            // face.
            var x = side < 0 ? -320f : 190f;
            p.Fill(Box(x, -130, 130, 20, 6) | Box(x, -74, 130, 20, 6), wood.Lighter(0.1f)).Round(0.2f);
            p.Fill(Box(side < 0 ? -326 : 306, -150, 20, 150, 5), wood.Darker(0.1f)).Round();
        }
    }
}
