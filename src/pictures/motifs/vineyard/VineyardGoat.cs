/*
 * Paints a goat side-on, facing right, from back to front. The far legs go down before the body
 * and the near legs after it; neck, head, horn, beard, ear and eye are then built up in turn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brown goat with a beard and swept-back horns, standing on a stone to reach the vine leaves.</summary>
internal sealed class VineyardGoat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Wood, Bark.Lighter(0.2f), Brick.Lighter(0.1f));
        p.Shadow(80);
        p.Stroke(Many(Line(-50, -60, -54, 0), Line(36, -60, 44, 0)), coat.Darker(0.2f), 10);
        p.Fill(Oval(-6, -80, 62, 30), coat).With(Oval(-6, -66, 40, 10), coat.Lighter(0.3f)).Shade(0.2f);
        p.Stroke(Many(Line(-36, -60, -30, 0), Line(24, -60, 20, 0)), coat, 10);
        // The hooves are centred on x -30 and 20, where the two near legs end, so they must move
        // with those lines.
        p.Fill(Box(-36, -8, 12, 8) | Box(14, -8, 12, 8), Ink);
        p.Fill(Leaf(-66, -96, -84, -120, 6), coat);
        p.Fill(Curve(40, -96, 60, -130).Limb(24, 18), coat).Shade(0.15f);
        p.Fill(Blob(54, -150, 84, -140, 104, -110, 90, -100, 62, -120), coat.Lighter(0.05f)).Shade(0.15f);
        p.Fill(Curve(56, -146, 44, -176, 24, -180).Limb(7, 3), Bark.Darker(0.1f));
        p.Fill(Leaf(90, -104, 84, -76, 8), Cream.Darker(0.2f));
        p.Fill(Leaf(62, -136, 40, -128, 7), coat.Darker(0.15f));
        p.Eye(76, -132, 3);
    }
}
