/*
 * Sets walls, doorway, roof and signboard in that order, so that the roof covers the wall tops and
 * the sign lies on the roof. The flag changes the doorway alone: open shows a dark inside with
 * door leaves pushed aside, closed shows one boarded and braced door.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hangar with a barrel roof of corrugated iron, its great doors rolled open on the dark inside.</summary>
internal sealed class AirfieldHangar(bool open = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, roof, letters) = d.Pick((Cream.Darker(0.06f), Teal, Red), (Peach, Brick, Navy), (Lemon.Lighter(0.2f), Forest, Coral), (Azure.Lighter(0.35f), Navy, Gold));
        p.Shadow(220);
        var body = Box(-200, -200, 400, 201);
        p.Fill(body, wall).Lines(Many(20, i => Line(-200 + i * 20, -200, -200 + i * 20, 0)), wall.Darker(0.08f), 2.5f).Shade(0.15f);
        var door = Box(-150, -168, 300, 168);
        if (open)
        {
            p.Fill(door, Down(Ink.Lighter(0.15f), Ink.Lighter(0.3f))).With(Box(-150, -168, 300, 30), Ink.Alpha(0.4f)).With(Many(3, i => Box(-120 + i * 100, -150, 40, 14, 4)), Lamplight.Alpha(0.5f));
            // The leaves reach x -144 and 144, overlapping the opening's edges at -150 and 150 by
            // 6, so no wall shows between.
            p.Fill(Box(-196, -168, 52, 168) | Box(144, -168, 52, 168), wall.Darker(0.08f)).Lines(Many(8, i => Many(Line(-196 + i * 7, -168, -196 + i * 7, 0), Line(148 + i * 7, -168, 148 + i * 7, 0))), wall.Darker(0.2f), 2).Shade(0.2f);
        }
        else
        {
            p.Fill(door, wall.Darker(0.1f)).Lines(Many(6, i => Line(-150 + i * 50, -168, -150 + i * 50, 0)), wall.Darker(0.3f), 3).Lines(Many(Line(-150, -168, 150, 0), Line(150, -168, -150, 0)), wall.Darker(0.2f), 3).Shade(0.2f);
        }

        p.Part();
        // The curve peaks halfway between its ends at -190 and its control point at -330, at y
        // -260, so the sign's top at -236 stays below the ridge.
        var arc = Svg("M-214-190Q0-330 214-190L214-180H-214Z");
        p.Fill(arc, roof).Lines(Many(14, i => Line(-200 + i * 30, -300, -200 + i * 30, -180)), roof.Lighter(0.2f), 3).Shade(0.25f).Shine(0.15f);
        p.Fill(Box(-120, -236, 240, 36, 6), Cream).With(Many(6, i => Box(-100 + i * 36, -228, 22, 20, 3)), letters).Shade(0.1f);
        p.Fill(Box(-214, -186, 428, 12, 4), roof.Darker(0.25f));
    }
}
