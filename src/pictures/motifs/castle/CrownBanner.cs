/*
 * Hangs the cloth from a gold rod on two cords that meet above it, with the origin at the cloth's
 * lowest point. Stars, border, crown and shields are added to the field in that order, so the
 * devices cover any stars beneath them. The field colour returns as crosses on the cream shields.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The king's great hanging behind the throne: a crown over two shields, on a field strewn with stars, hung from its rod.</summary>
internal sealed class CrownBanner : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var field = p.Dice.Pick(Red, Navy, Plum, Forest);
        p.Stroke("M-10-300L-100-262M10-300L100-262", Gold.Darker(0.2f), 2.4f);
        p.Fill(Box(-104, -268, 208, 12, 5) | Circle(-108, -262, 10) | Circle(108, -262, 10), Gold).Round();
        // Stars stand four to a row, odd rows shifted half a column: for i = 5, x = -66 + 44 + 22
        // = 0 and y = -230 + 80 = -150.
        p.Fill("M-90-258H90V-40L0 0L-90-40Z", Down(field.Lighter(0.1f), field.Darker(0.1f)))
            .With(Many(10, i => Star(-66 + i % 4 * 44 + i / 4 % 2 * 22, -230 + i / 4 * 80, 7, 3)), Gold.Alpha(0.55f))
            .Lines("M-80-250H80V-46L0-10L-80-46Z", Gold, 5)
            .With(Poly(-40, -120, -48, -176, -22, -152, 0, -188, 22, -152, 48, -176, 40, -120), Gold).With(Box(-42, -124, 84, 14, 3), Gold.Darker(0.15f)).With(Circle(0, -150, 7) | Circle(-24, -134, 4) | Circle(24, -134, 4), Red.Lighter(0.1f))
            .With(Svg("M-66-96H-20V-66Q-20-44-43-34Q-66-44-66-66Z") | Svg("M20-96H66V-66Q66-44 43-34Q20-44 20-66Z"), Cream)
            .With(Many(2, i => Box(-60 + i * 86, -90, 34, 8)), field).With(Many(2, i => Box(-47 + i * 86, -96, 8, 56)), field).Shade(0.22f);
        // Nine triangles of width 20 fill the cloth's whole span, from -90 to 90.
        p.Fill(Many(9, i => Poly(-90 + i * 20, -42 + Math.Abs(i - 4) * -2, -80 + i * 20, -20, -70 + i * 20, -42)), Gold.Darker(0.1f));
    }
}
