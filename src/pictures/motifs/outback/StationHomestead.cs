/*
 * Paints the house in two layers: first the stumps, walls, openings, chimney and main roof, then
 * the veranda in front of them. Order matters throughout, since each later fill hides the joins of
 * earlier ones. The trim colour ties the door, windows, posts and rails together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The station homestead: a weatherboard house raised on stumps under a wide iron roof, a deep veranda all along its front.</summary>
internal sealed class StationHomestead : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var roof = d.Pick(OutbackTouches.Roofs);
        var boards = d.Pick<Colour>(0xF1DDB0, 0xE9C98E, 0xDDE6D8, 0xF0D0B4);
        var trim = d.Pick(OutbackTouches.RoofGreen, Brick, Navy, White);
        p.Shadow(300);
        p.Fill(Box(-260, -30, 520, 30), Bark.Darker(0.2f)).Lines(Many(14, i => Line(-250 + i * 38, -30, -250 + i * 38, 0)), Bark, 8);
        p.Fill(Box(-240, -230, 480, 200), boards).Lines(Many(13, i => Line(-240, -220 + i * 15, 240, -220 + i * 15)), boards.Darker(0.1f), 2).Shade(0.15f);
        p.Window(Box(-200, -190, 56, 80, 3), trim);
        p.Window(Box(140, -190, 56, 80, 3), trim);
        p.Fill(Box(-30, -200, 60, 170, 3), trim.Darker(0.1f)).With(Circle(18, -110, 4), Gold).Shade(0.2f);
        // Drawn before the roof, whose slope hides the chimney's foot at y -260.
        p.Fill(Box(-120, -380, 60, 120, 4), Brick).With(Box(-124, -390, 68, 14, 3), Brick.Darker(0.2f));
        p.Fill(Svg("M-250-240L0-360L250-240Z"), roof).Corrugated(SKRect.Create(-250, -360, 500, 120), roof.Lighter(0.12f), 14).Shade(0.2f);
        p.Part();
        // The eave at -150 covers the top 40 of the windows, as a deep veranda would.
        p.Fill(Svg("M-290-150L-250-250H250L290-150Z"), roof.Lighter(0.05f)).Corrugated(SKRect.Create(-290, -250, 580, 100), roof.Lighter(0.18f), 14).Shade(0.25f);
        p.Stroke(Many(8, i => Line(-280 + i * 80, -150, -280 + i * 80, -30)), trim.Lighter(0.1f), 9);
        p.Stroke(Line(-290, -70, 290, -70), trim.Lighter(0.1f), 6);
        p.Stroke(Many(30, i => Line(-286 + i * 19.5f, -70, -286 + i * 19.5f, -34)), trim.Lighter(0.1f), 3);
        // Last, so that the floor edge, y -40 to -28, covers the feet of the posts and rails.
        p.Fill(Box(-296, -40, 592, 12, 3), Wood);
    }
}
