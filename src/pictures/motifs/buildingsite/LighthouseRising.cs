/*
 * Draws the tower in three stages: the lower courses, then the upper courses with their scaffold,
 * then the derrick under a Sway movement. Both lengths of wall come from the local function
 * Courses, which shares the pen, dice and granite colour with the rest of Draw. Later stages paint
 * over earlier ones, so the scaffold stands in front of the wall.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A granite lighthouse half built, 400 tall: its courses rising inside a ring of scaffold, with a little derrick on the
/// top course swinging up the next block. Builders stand on the top course at <see cref="Top"/>.
/// </summary>
internal sealed class LighthouseRising : Motif
{
    /// <summary>
    /// The upper wall, pole tops, guard board and derrick are measured from this height, but the
    /// scaffold lifts and the window at -220 are fixed numbers and will not follow a change.
    /// </summary>
    public const float Top = -290;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var granite = d.Pick<Colour>(0xD8D2C8, 0xE3D5BF, 0xC9C8CF);
        p.Shadow(90);
        Courses(0, -150, 74, 60);

        p.Part();
        Courses(-150, Top, 60, 48);
        p.Fill(Many(4, i => Box(-44 + i * 24, Top - 12, 20, 12, 2)), granite.Darker(0.06f)).Shade(0.3f);
        var poles = Many(4, i => Line(-64 + i * 42.6f, -140, -64 + i * 42.6f, Top - 60));
        p.Stroke(poles, Steel.Lighter(0.1f), 5);
        p.Stroke(Many(3, i => Line(-70, -160 - i * 44, 70, -160 - i * 44)), Steel.Darker(0.1f), 4);
        p.Fill(Many(3, i => Box(-74, -164 - i * 44, 148, 8, 2)), Wood).Shine(0.3f);
        p.Fill(Box(-74, Top - 54, 148, 7, 2), Lemon.Mix(Crew.Safety, 0.3f));

        // The point passed here is also where the block's rope starts, so keep the two equal when
        // moving the jib.
        p.Part(Movement.Sway, 50, Top - 110);
        p.Stroke(Many(Line(-30, Top - 10, -30, Top - 120), Line(-30, Top - 116, 54, Top - 110)), Wood.Darker(0.15f), 7);
        p.Stroke(Line(-30, Top - 40, 30, Top - 108), Wood.Darker(0.25f), 4);
        p.Stroke(Line(50, Top - 110, 50, Top - 62), Ink, 2);
        p.Fill(Box(34, Top - 62, 34, 22, 2), granite).With(Box(34, Top - 62, 34, 5), granite.Lighter(0.3f)).Shade(0.2f);

        void Courses(float from, float to, float bottom, float top)
        {
            // Heights are negative, so from must be the larger number; -150 to -290 gives exactly
            // 10 courses of 14.
            var rows = (int)((from - to) / 14);
            for (var i = 0; i < rows; i++)
            {
                var (y, half) = (from - i * 14, float.Lerp(bottom, top, (float)i / rows));
                var row = Poly(-half, y, half, y, half - 0.8f, y - 14, -half + 0.8f, y - 14);
                // Joints are a third of the half-width apart, and odd courses shift by half a
                // block to break the bond: at a half-width of 60, blocks are 20 wide and the shift
                // is 10.
                p.Fill(row, granite.Lighter(d.Between(0, 0.08f))).With(Many(6, k => Box(-half + (k + (i % 2) * 0.5f) * half / 3, y - 14, 2, 14)), granite.Darker(0.2f))
                    .With(Box(-half, y - 2, half * 2, 2), granite.Darker(0.15f)).Round(0.32f);
            }

            // Only the length that starts on the ground gets the door.
            if (from == 0)
            {
                p.Fill(Arch(-12, -50, 24, 50), Bark).Lines(Many(Line(-4, -44, -4, 0), Line(4, -44, 4, 0)), Ink.Alpha(0.3f), 1.4f);
                p.Window(Arch(-7, -118, 14, 22));
            }
            else
            {
                p.Window(Arch(-7, -220, 14, 22));
            }
        }
    }
}
