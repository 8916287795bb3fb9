/*
 * Builds the hearth in depth order: brickwork, dark opening, logs, flames, then the crane and pot
 * in front of the fire. The mantel and side pillars follow after a Part break, so they form a
 * separate front portion. Moving the pot above the flames in the code would put the fire over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A deep brick hearth with a log fire and a pot swung over it from a crane; 300 wide, with a mantel shelf at -250.</summary>
internal sealed class KitchenHearth : Motif
{
    public override void Draw(Pen p)
    {
        var (brick, pot) = (p.Dice.Pick(Brick, Brick.Mix(Coral, 0.3f), Brick.Mix(Bark, 0.3f)), p.Dice.Pick(Ink.Lighter(0.15f), HomeDetails.Copper, Forest));
        p.Shadow(170);
        var arch = Svg("M-100 0V-150Q-100-200 0-204Q100-200 100-150V0Z");
        // Five rows of eight bricks: i % 8 is the column and i / 8 the row. Odd rows shift by 20,
        // half the column spacing, as in i = 8, which starts at -130.
        p.Fill(Box(-150, -240, 300, 240), brick).With(Many(40, i => Box(-150 + i % 8 * 40 + i / 8 % 2 * 20, -236 + i / 8 * 48, 36, 20, 3)), brick.Lighter(0.12f)).Shade(0.08f);
        p.Fill(arch, Ink.Darker(0.2f)).With(Oval(0, -20, 90, 80), Outward(Orange.Exact.Alpha(0.6f), Orange.Exact.Alpha(0)));
        p.Fill(Box(-70, -24, 140, 14, 6) | Box(-54, -38, 110, 14, 6).Turned(-6), Bark).Round();
        p.Blaze(-20, -34, 70);
        p.Blaze(26, -30, 50);
        p.Halo(0, -50, 110);
        p.Stroke("M-86-10V-170H10", Ink, 7);
        p.Stroke("M10-170V-140", Ink, 3);
        p.Fill(Svg("M-30-140H50Q58-90 10-84Q-38-90-30-140Z"), pot).With(Box(-34, -144, 88, 8, 3), pot.Lighter(0.2f)).Model();
        p.Vapour(10, -150, 0.7f);
        p.Part();
        p.Fill(Box(-170, -264, 340, 26, 5), Wood).With(Box(-170, -264, 340, 6), Wood.Lighter(0.35f)).Round(0.3f);
        p.Fill(Box(-170, -238, 24, 238) | Box(146, -238, 24, 238), brick.Darker(0.1f)).Shade(0.12f);
    }
}
