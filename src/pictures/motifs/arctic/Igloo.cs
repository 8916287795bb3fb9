/*
 * Adds block joints to the dome row by row, shades it once they are on, then paints smoke, the
 * entrance tunnel in front and the doorway's glow.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Igloo : Motif
{
    public override void Draw(Pen p)
    {
        Colour joint = 0x8FBCE6, snow = 0xF2FAFF;
        p.Shadow(118);
        var dome = p.Fill("M-104 0C-108-146 84-146 80 0Q-12 12-104 0Z", Down(White, snow.Mix(Azure, 0.2f)));
        for (var row = 0; row < 5; row++)
        {
            // closing narrows the seam spacing with height, from 32 units in row 0 to about 21 in
            // row 4, and stagger shifts odd rows by half a block.
            var (y, stagger, closing) = (-row * 22f, row % 2 * 0.5f, 1 - row * row * 0.022f);
            dome.Lines(Curve(-110, y - 26, -12, y - 16, 90, y - 26), joint, 1.6f).Lines(Many(6, i => Seam((i - 3 + stagger) * 32 * closing, y)), joint, 1.6f);
        }

        dome.Shade(0.2f, 0.18f);
        using (p.Finale(Movement.Bob))
        {
            p.Fill(Many(3, i => Puff(-10 + i * 9, -122 - i * 17, 8 + i * 4, 6 + i * 3, 6, p.Dice)), White.Alpha(0.5f));
        }

        p.Part();
        p.Fill("M8 6V-26Q10-60 44-60H68V10Z", snow.Mix(Azure, 0.3f)).Lines("M8-14H40M10-34H42M24-14V8M26-34L34-58", joint, 1.6f);
        p.Fill(Arch(34, -60, 70, 70), White).Lines(Many(6, i => Line(69, -25, 69, -70).Turned(i * 36 - 90, 69, -25)), joint, 1.6f).Shade(0.08f, 0.14f);
        p.Fill(Arch(47, -46, 44, 56), Down(Orange.Exact, Lamplight));
        p.Halo(69, -10, 70);

        // Shifts seams to the dome's centre at x -12. x * x / 1000 lifts the outer ones, by 10 at
        // x 100, to follow the rising ends of the row curves.
        static Shape Seam(float x, float y) => Line(x - 12, y + 6 - x * x / 1000, x * (0.96f + y / 400) - 12, y - 16 - x * x / 1000);
    }
}
