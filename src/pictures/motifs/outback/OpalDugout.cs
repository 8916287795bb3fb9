/*
 * Draws a hillside and then lays the house front, door, windows and air shaft over it. Form 1
 * gives a wide, flat front with two windows; any other number gives a narrower arch with one. The
 * wash and door colours are picked once and reused for the step and the windows.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The front of a dugout home cut into the hillside: a whitewashed face, a painted door, a window and an air shaft above.</summary>
internal sealed class OpalDugout(int form = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wash = d.Pick<Colour>(0xF0C89A, 0xE8B080, 0xF2D6B0);
        var door = d.Pick(Teal, Blue, Red, OutbackTouches.RoofGreen, Gold.Darker(0.15f));
        p.Shadow(160);
        p.Fill(Blob(-200, 0, -180, -140, -60, -220, 80, -220, 190, -150, 200, 0), OutbackTouches.RedEarth.Mix(OutbackTouches.Ochre, 0.4f)).With(Many(10, _ => Oval(d.Between(-160, 160), d.Between(-200, -20), d.Between(10, 30), 5)), OutbackTouches.Rust.Alpha(0.3f)).Shade(0.2f);
        var face = form == 1 ? Box(-150, -150, 300, 150, 8) : Arch(-120, -170, 240, 170);
        p.Fill(face, wash).Shade(0.15f);
        p.Fill(Arch(-30, -120, 60, 120), door).With(Circle(18, -60, 4), Gold).Lines(Line(0, -110, 0, 0), door.Darker(0.2f), 3).Shade(0.2f);
        // The arch starts at x -120, so its window sits further in, spanning -94 to -44 and
        // clearing the door at -30. The wide front uses -120 to -70, mirrored by the second window
        // at 70 to 120.
        p.Window(Box(form == 1 ? -120 : -94, -110, 50, 46, 20), door.Lighter(0.2f));
        if (form == 1)
        {
            p.Window(Box(70, -110, 50, 46, 20), door.Lighter(0.2f));
        }

        // The shaft's foot is at y -190, below the nearby crest at about -220, so it looks sunk
        // into the hill.
        p.Fill(Box(60, -280, 26, 90, 4), Steel.Darker(0.15f)).With(Box(54, -290, 38, 14, 4), Steel.Darker(0.3f)).Round();
        p.Fill(Box(-60, -10, 120, 10), wash.Darker(0.15f));
    }
}
