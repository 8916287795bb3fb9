/*
 * Paints from the ground up and back to front, with y = 0 as the ground: plinth, body, ball and
 * foreleg, then the head in its own frame, the masonry shades derived from one dice-picked stone
 * colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stone guardian lion on its plinth, one paw on a ball, a red ribbon tied at its neck for the festival.</summary>
internal sealed class StoneLion : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Cream.Mix(Slate, 0.35f), Steel, Straw.Mix(Slate, 0.4f));
        p.Shadow(90);
        p.Fill(Box(-90, -70, 180, 70, 6), stone.Darker(0.15f)).With(Box(-90, -70, 180, 12), stone.Lighter(0.2f)).With(Box(-60, -50, 120, 30, 4), stone.Darker(0.3f)).Shade(0.2f);
        p.Fill(Svg("M-60-70C-70-130-50-180-10-190L40-170C60-130 60-100 60-70Z"), stone).Shade(0.2f);
        p.Fill(Circle(46, -92, 22), stone.Lighter(0.1f)).Lines(Circle(46, -92, 14), stone.Darker(0.3f), 3).Model();
        p.Fill(Curve(30, -150, 50, -120, 44, -110).Limb(20, 18), stone);
        // This frame lasts until Draw returns, so anything measured from the ground has to be
        // drawn above it.
        using var head = p.At(10, -210);
        // Twelve curls at 30 degrees close the circle (12 x 30 = 360), so count and step change
        // together.
        p.Fill(Puff(0, 0, 66, 60, 12, d), stone.Darker(0.1f)).Lines(Many(12, i => Curve(0, -20, 0, -50).Turned(i * 30)), stone.Darker(0.3f), 3).Shade(0.2f);
        p.Fill(Oval(6, 4, 40, 36), stone).Shade(0.14f);
        p.Fill(Circle(-8, -6, 8) | Circle(22, -6, 8), stone.Darker(0.4f));
        p.Fill(Svg("M-10 18Q6 30 24 18Q6 40-10 18Z"), stone.Darker(0.4f));
        p.Fill(Svg("M-40 40Q6 54 50 40L46 52Q6 64-36 52Z"), FestivalTouches.Lacquer).With(Circle(6, 56, 8), Gold);
    }
}
