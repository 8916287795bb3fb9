/*
 * Strings a line between two posts, hangs four items on it in shuffled colours, and puts the pegs
 * on last so that they show over the cloth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A washing line between two posts, hung with bright shirts, a dress and a quilt.</summary>
internal sealed class Washline : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(160);
        p.Fill(Box(-210, -260, 14, 260, 4) | Box(196, -260, 14, 260, 4), Wood.Darker(0.15f)).Round();
        var line = Curve(-200, -250, 0, -220, 200, -250);
        p.Stroke(line, Ink.Lighter(0.3f), 2.5f);
        var colours = d.Shuffled(Coral, Teal, Gold, Blue, Pink, Lime);
        p.Fill(Svg("M-180-246H-110L-100-200H-116V-150H-174V-200H-190Z"), colours[0]).Shade(0.2f);
        p.Fill(Svg("M-90-236H-30L-10-130H-110Z"), colours[1]).With(Box(-90, -236, 60, 14), colours[1].Darker(0.2f)).Shade(0.2f);
        // Patches fill three columns and two rows, from i % 3 and i / 3: patch 4 starts at (34,
        // -170). Each is 32 wide on a pitch of 34, so a thin strip of the base shows between.
        p.Fill(Box(0, -230, 100, 120), colours[2]).With(Many(6, i => Box(i % 3 * 34, -230 + i / 3 * 60, 32, 58)), colours[3]).Lines(Many(3, i => Line(0, -190 + i * 40, 100, -190 + i * 40)), White, 2).Shade(0.15f);
        p.Fill(Svg("M120-240H180L190-200H176V-160H124V-200H110Z"), colours[4]).Shade(0.2f);
        p.Fill(Many(6, i => Box(-150 + i * 60, -256, 6, 16, 2)), Wood.Lighter(0.2f));
    }
}
