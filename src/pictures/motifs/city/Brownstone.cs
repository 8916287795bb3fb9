/*
 * Stacks two or three floors of three windows on a shop of fixed height, with X and Y turning a
 * window number into its place. Floors add 38 each: two put the roof at -140, three at -178.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A block of flats over a shop, with a cornice and a fire escape.</summary>
internal sealed class Brownstone(Colour? paint = null) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, floors, (shop, trim, _)) = (p.Dice, p.Dice.Count(2, 3), p.Paints());
        var (wall, top) = (paint ?? d.Pick(Brick, Coral, Teal, Gold), -64 - floors * 38);
        p.Fill(Box(-56, top, 112, 1 - top), Down(wall.Lighter(0.15f), wall.Darker(0.08f))).With(Many(20, _ => Box(d.Near(-4, 54), d.Between(top, -56), 8, 3, 1)), wall.Darker(0.22f)).Cast(Box(-60, top, 120, 13)).Shade(0.08f);
        p.Fill(Box(-61, top - 4, 122, 8, 2) | Many(9, i => Box(-54 + i * 13, top, 4, 10)) | Svg(d.Pick("M-26 0L0-17L26 0Z", "M-24 0Q0-30 24 0Z", "M-30 0V-10H30V0Z")).Moved(0, top - 3), d.Pick(Cream, Ink, Forest));
        p.Fill(Many(floors * 3, i => Box(X(i) - 12, Y(i) - 4, 24, 31, 2)), Cream);
        // Two panes to a window: pane 7 is the lower half of window 3, the first on the second
        // row.
        var panes = Many(floors * 6, i => Box(X(i / 2) - 9, Y(i / 2) + i % 2 * 12.5f, 18, 11));
        // The second set holds just the left two columns, leaving out the right one, where the
        // fire escape hangs.
        p.Glazing(panes, Many(floors * 4, i => Box(X(i / 4 * 3 + i / 2 % 2) - 9, Y(i / 4 * 3) + i % 2 * 12.5f, 18, 11)));
        p.Stroke(Many(floors, i => Svg("M17 15H53V28H17V15M26 15V28M35 15V28M44 15V28M22 28L48 53").Moved(0, Y(i * 3))), Ink, 1.8f);
        p.Greenery(-34, Y(floors * 3 - 1) + 28, 13, 4, Pink);
        p.Fill(Box(-56, -52, 112, 53), shop.Darker(0.35f));
        p.Glazing(Many(3, i => Box(-49 + i * 35, -28, 28, i == 1 ? 28 : 20, 2)));
        p.Valance(-54, 16, 52, 59, d.Pick(shop, trim), 9);

        static float X(int i) => i % 3 * 34 - 34;

        // Rows count down from the roof, so the lowest frame ends at -55 whatever the floors, just
        // above the shop.
        float Y(int i) => top + 20 + i / 3 * 38;
    }
}
