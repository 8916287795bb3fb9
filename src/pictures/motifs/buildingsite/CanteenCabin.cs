/*
 * Paints the cabin wall first and then everything set into or fixed on it: hatch, kettle, mugs,
 * counter, awning, menu board and roof sign. The order gives the depth, since the counter has to
 * cover the hatch's lower edge and the awning has to lie over the wall. Wall and awning colours
 * come from one pick.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The site canteen: a cabin with its hatch propped open under a striped awning, the kettle on and the menu chalked up.</summary>
internal sealed class CanteenCabin : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, awning) = d.Pick((Teal, Red), (Blue.Lighter(0.15f), Crew.Plant), (Green.Lighter(0.1f), Coral), (Crew.Safety, Navy.Lighter(0.2f)));
        p.Shadow(130);
        // The ribs run from x -114 to 112.8 (-114 + 21 * 10.8), just inside the wall's edges at
        // -120 and 120.
        p.Fill(Box(-120, -130, 240, 124, 4), paint).Lines(Many(22, i => Line(-114 + i * 10.8f, -124, -114 + i * 10.8f, -10)), paint.Darker(0.12f), 1.6f)
            .With(Box(-120, -130, 240, 8), paint.Darker(0.25f)).With(Box(-120, -10, 240, 6), paint.Darker(0.3f)).Shade(0.1f);
        p.Fill(Box(-124, -6, 248, 8, 2) | Many(4, i => Box(-110 + i * 70, 0, 14, 8)), Slate);
        p.Fill(Box(-90, -104, 110, 56, 3), Down(Lamplight.Mix(Cream.Exact, 0.5f), Gold.Exact.Lighter(0.2f))).With(Box(-90, -56, 110, 8), Wood);
        p.Fill(Box(-74, -96, 30, 22, 3), Steel).With(Oval(-59, -98, 15, 4), Steel.Lighter(0.3f)).Shine(0.3f);
        p.Vapour(-59, -102, 0.8f);
        p.Fill(Many(3, i => Box(-30 + i * 14, -86, 10, 14, 3)), d.Pick(Coral, White, Gold)).Round();
        p.Fill(Box(-92, -58, 114, 10, 2), Wood.Lighter(0.1f)).Shine(0.3f);
        // Six stripes at a pitch of 28 fill the 168 wide upper edge exactly. Their lower ends are
        // shifted inwards by 12 to follow the slope.
        p.Fill(Poly(-104, -106, 36, -106, 50, -140, -118, -140).Rounded(2), awning).With(Many(6, i => Poly(-118 + i * 28, -140, -104 + i * 28, -140, -92 + i * 28, -106, -106 + i * 28, -106)), White).Shade(0.2f);
        // Seven arches of 20 make up the awning's 140 wide lower edge, from x -104 to 36.
        p.Fill(Many(7, i => Arch(-104 + i * 20, -110, 20, 14)), awning).Shade(0.3f);
        // Each chalk line rolls its own length of 20 to 34, so it ends between x 76 and 90, short
        // of the board's edge at 94.
        p.Fill(Box(50, -96, 44, 60, 3), Ink.Lighter(0.1f)).With(Box(46, -100, 52, 68, 3) - Box(50, -96, 44, 60), Wood)
            .Lines(Many(4, i => Line(56, -84 + i * 12, 56 + d.Between(20, 34), -84 + i * 12)), White.Alpha(0.8f), 2);
        p.Fill(Box(-30, -160, 60, 24, 4), Crew.Plant).With(Box(-24, -154, 48, 12, 2), Ink).Lines(Line(-18, -148, 18, -148), Lamplight, 2);
    }
}
