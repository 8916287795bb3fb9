/*
 * Paints a tram from the wheels up, so the body laid over them hides their upper parts.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Tramcar : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Gold, Teal, Orange, Blue);
        p.Shadow(112);
        p.Stroke("M0-108L-22-126L4-144M-10-144H18", Ink, 3);
        p.Both(() => p.SpokedWheel(48, -13, 13, Coral));
        p.Fill(Box(-62, -110, 124, 14, 5), paint.Darker()).With(Many(7, i => Box(-53 + i * 16, -106, 10, 5, 2)), Lamplight);
        // The cream and ink bands are 220 wide against a body at most 212 wide, so they reach both
        // sloping ends.
        p.Fill(Poly(-98, -94, 98, -94, 106, -48, 102, -16, -102, -16, -106, -48).Rounded(6), paint).With(Box(-110, -94, 220, 42), Cream).With(Box(-110, -24, 220, 8), Ink)
            .Lines(Box(-60, -44, 120, 13, 4), Cream, 1.6f).With(Circle(102, -38, 7), Lamplight).Shade(0.08f);
        // Five arches 21 wide at a pitch of 25 run from -61 to 60, clear of the tall pane at 72.
        p.Glazing(Many(5, i => Arch(-61 + i * 25, -87, 21, 30)) | Box(72, -86, 20, 56, 3).Mirrored());
        p.Fill("M-108-92Q-100-102-70-102H70Q100-102 108-92Z", Brick).Shine(0.2f);
    }
}
