/*
 * Draws the house symmetrically about x = 0 and relies on painting order for depth. The roof
 * covers the feet of the chimneys and the top of the wall, and the porch comes after the door and
 * lower windows so that it stands in front of them. Roses and smoke go on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A square farmhouse of two storeys with a deep porch, shutters, a chimney at each gable and roses by the door.</summary>
internal sealed class CroftFarmhouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Pastels must hold at least eight entries for these indexes.
        var wall = d.Pick(White, Pastels[0].Lighter(0.2f), Pastels[1].Lighter(0.25f), Pastels[3].Lighter(0.2f), Pastels[7].Lighter(0.2f));
        var (roof, shutter, door) = (d.Pick(Slate.Darker(0.1f), Brick, Navy.Lighter(0.1f), Forest), d.Pick(Teal, Forest, Blue, Red), d.Pick(Red, Teal, Navy, Gold.Darker(0.2f)));
        p.Shadow(170);
        p.Fill(Box(-150, -330, 30, 70) | Box(118, -330, 30, 70), Brick).With(Box(-154, -334, 38, 10) | Box(114, -334, 38, 10), Brick.Darker()).Shade(0.2f);
        p.Fill(Box(-140, -250, 280, 250), wall).Lines(Rustic.Courses(-140, -240, 280, 230, 14), wall.Darker(0.08f), 2).Cast(Box(-140, -250, 280, 18)).Shade(0.08f);
        p.Fill(Poly(-170, -236, -120, -316, 120, -316, 170, -236).Rounded(6), roof).Lines(Many(6, i => Line(-170, -300 + i * 12, 170, -300 + i * 12)), roof.Darker(0.2f), 2).Shine();
        foreach (var x in new[] { -96f, 0, 96 })
        {
            p.Window(Box(x - 22, -220, 44, 56, 3), White);
            // Only the outer windows get shutters, each set 4 clear of the frame.
            if (x != 0)
            {
                p.Fill(Box(x - 40, -222, 14, 60, 2) | Box(x + 26, -222, 14, 60, 2), shutter).Lines(Many(2, i => Line(x - 33 + i * 66, -216, x - 33 + i * 66, -168)), shutter.Darker(0.25f), 2);
            }
        }

        p.Window(Box(-118, -120, 56, 64, 3), White);
        p.Window(Box(62, -120, 56, 64, 3), White);
        p.Fill(Arch(-26, -128, 52, 128), door).With(Box(-18, -90, 36, 2) | Box(-18, -50, 36, 2), door.Darker(0.2f)).With(Circle(16, -62, 3.5f), Gold).Shade(0.15f);
        // Overlaps the tops of the door and lower windows, so it has to follow them.
        p.Fill(Poly(-160, -132, 160, -132, 170, -112, -170, -112), roof.Lighter(0.1f)).Shade(0.3f);
        p.Stroke(Many(4, i => Line(-150 + i * 100, -114, -150 + i * 100, -2)), White, 8);
        p.Fill(Box(-170, -16, 340, 16, 3), Wood).Lines(Line(-170, -9, 170, -9), Bark, 2);
        var rose = d.Pick(Red, Pink, Coral);
        // Each bush has four rows of three circles, with odd rows shifted 4 to the left. The
        // second bush and its blooms repeat the first 100 further right.
        p.Fill(Many(12, i => Circle(-58 + i % 3 * 8 - i / 3 % 2 * 4, -20 - i / 3 * 24, 12)) | Many(12, i => Circle(42 + i % 3 * 8 - i / 3 % 2 * 4, -20 - i / 3 * 24, 12)), Green.Darker(0.1f))
            .With(Many(10, i => Circle(-56 + i % 2 * 12, -28 - i / 2 * 20, 5)) | Many(10, i => Circle(44 + i % 2 * 12, -28 - i / 2 * 20, 5)), rose).Shade(0.2f);
        // x = -135 is the middle of the left chimney.
        p.ChimneySmoke(-135, -340);
    }
}
