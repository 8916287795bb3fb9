/*
 * Builds the bridge from back to front: far handrail, hangers, slats, deck rope, near handrail and
 * finally the posts. The slats and the deck rope follow one curve, so changing its sag moves both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sagging rope bridge of slats between two trunks, 400 wide, the origin at its middle slat.</summary>
internal sealed class BoughRopeBridge : Motif
{
    public override void Draw(Pen p)
    {
        var slat = p.Dice.Pick(Woodfolk.Plank, Wood, Straw.Darker(0.1f));
        var deck = Curve(-200, -70, 0, 0, 200, -70);
        p.Stroke(Curve(-200, -150, 0, -80, 200, -150), Woodfolk.Rope.Darker(0.15f), 6);
        p.Stroke(Many(13, i => Line(-180 + i * 30, -134 + MathF.Abs(i - 6) * MathF.Abs(i - 6) * 1.6f, -180 + i * 30, -60 + MathF.Abs(i - 6) * MathF.Abs(i - 6) * 1.6f)), Woodfolk.Rope, 3);
        p.Fill(deck.Studded(15, _ => Box(-10, -6, 20, 22, 3)), slat).Shade(0.3f);
        p.Stroke(deck, Woodfolk.Rope.Darker(0.2f), 5);
        p.Stroke(Curve(-200, -150, 0, -66, 200, -150).Moved(0, 8), Woodfolk.Rope, 6);
        // Drawn last so that the posts, spanning 192 to 208 on either side, hide the rope ends at
        // 200.
        p.Fill(Box(-208, -170, 16, 120, 4) | Box(192, -170, 16, 120, 4), Woodfolk.Oak).Round();
    }
}
