/*
 * Builds the portal from back to front: wall, striped surround, dark mouth, the things inside it,
 * then the duct and fan outside. The mouth shape is both the dark fill and the clip for the
 * interior. One duct colour is picked at the start, so the inner and outer lengths match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The concrete mouth of a new tunnel, 260 wide, with its lamps running away into the dark and a fresh-air duct hung inside.</summary>
internal sealed class TunnelPortal : Motif
{
    private static readonly Colour Concrete = 0xD3CCC2;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var duct = d.Pick(Crew.Plant, Crew.Safety, Lemon);
        p.Shadow(140);
        var wall = Poly(-130, 0, -116, -200, 116, -200, 130, 0);
        p.Fill(wall, Concrete).Lines(Many(4, i => Line(-130, -44 - i * 44, 130, -44 - i * 44)), Concrete.Darker(0.1f), 2).Shade(0.12f);
        p.Fill(Box(-122, -212, 244, 16, 3), Concrete.Lighter(0.2f)).Cast(Box(-122, -200, 244, 4));
        var mouth = Arch(-76, -168, 152, 168);
        p.Fill(Arch(-88, -180, 176, 180), Crew.Plant)
            .With(Many(14, i => Poly(-130 + i * 20, 10, -120 + i * 20, 10, -80 + i * 20, -200, -90 + i * 20, -200)), Ink);
        p.Fill(mouth, Down(Ink.Darker(0.5f), Ink.Darker(0.2f)));
        // The clip must end before the outer duct is drawn, since that reaches x 156 and the mouth
        // stops at 76.
        using (p.Clip(mouth))
        {
            p.Fill(Poly(-76, 0, -10, -70, 10, -70, 76, 0), Slate.Darker(0.3f));
            p.Stroke(Many(Line(-40, 0, -4, -70), Line(40, 0, 4, -70)), Steel.Darker(0.2f), 3);
            // The squared terms widen the steps as the lamps shrink: on the left, lamp 0 is at
            // (-54, -140) with radius 4.4 and lamp 3 at (-28.5, -105.8) with radius 2.9.
            p.Fill(Many(7, i => Circle(-54 + i * 7 + i * i * 0.5f, -140 + i * 9 + i * i * 0.8f, 4.4f - i * 0.5f)) | Many(7, i => Circle(54 - i * 7 - i * i * 0.5f, -140 + i * 9 + i * i * 0.8f, 4.4f - i * 0.5f)), Lamplight);
            using (p.Finale(Movement.Twinkle))
            {
                // The glow repeats the lamps' centres with larger radii, so a change to one set of
                // formulas must be made in the other.
                p.Fill(Many(7, i => Circle(-54 + i * 7 + i * i * 0.5f, -140 + i * 9 + i * i * 0.8f, 10 - i * 1.2f)) | Many(7, i => Circle(54 - i * 7 - i * i * 0.5f, -140 + i * 9 + i * i * 0.8f, 10 - i * 1.2f)), Lamplight.Alpha(0.35f));
            }

            p.Stroke(Curve(62, -146, 30, -136, 0, -116), duct, 15).Lines(Many(7, i => Line(60 - i * 9, -154 + i * 5, 62 - i * 9, -136 + i * 5)), duct.Darker(0.25f), 2);
        }

        // Starts at (62, -146), as the inner length does, so the two read as one duct.
        p.Stroke(Curve(62, -146, 110, -156, 150, -110, 156, -40), duct, 16).Lines(Many(12, i => Line(70 + i * 8, -162 + i * i * 0.9f, 74 + i * 8, -146 + i * i * 0.9f)), duct.Darker(0.25f), 2.4f);
        p.Fill(Box(132, -50, 50, 50, 5), Slate.Lighter(0.2f)).With(Circle(157, -25, 17), Ink).With(Many(4, i => Leaf(157, -25, 157, -40, 6).Turned(i * 90, 157, -25)), Steel).Shade(0.2f);
        p.Fill(Box(-40, -196, 80, 20, 3), Navy.Lighter(0.1f)).With(Box(-32, -190, 64, 8, 2), Cream);
    }
}
