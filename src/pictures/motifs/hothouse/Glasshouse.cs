/*
 * Builds the house from back to front: two side wings, the dome, then the central block with its
 * door. Wing and Glaze are local functions that share the pen, dice and iron colour taken at the
 * top of Draw. Wing calls Glaze for its panes, and the dome and block call it directly.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A domed conservatory, from outside.</summary>
internal sealed class Glasshouse : Motif
{
    public override void Draw(Pen p)
    {
        var (d, iron) = (p.Dice, p.Dice.Pick(Cream, Cream, Forest.Darker(0.2f)));
        p.Shadow(112);
        Wing(-1);
        Wing(1);
        p.Part();
        p.Stroke("M0-170V-190", Gold, 2);
        p.Fill(Circle(0, -182, 3.6f) | Arch(-9, -176, 18, 16), Gold);
        Glaze("M-44-104C-46-146-20-164 0-164S46-146 44-104Z", "M0-164V-104M0-164Q-20-146-17-104M0-164Q20-146 17-104M0-164Q-38-148-33-104M0-164Q38-148 33-104M-42-124H42M-34-144H34", 0, -104);
        p.Part();
        Glaze(Box(-46, -104, 92, 104), "M-30-104V0M30-104V0M-15-104V-60M15-104V-60M0-104V-60M-46-82H46M-46-50H-18M18-50H46", 0, -20);
        p.Fill(Box(-50, -108, 100, 6, 2), iron);
        p.Brickwork(Box(-48, -18, 96, 19), Brick, 12);
        p.Stroke(Arch(-17, -64, 34, 63), iron, 4);
        p.Fill(Arch(-16, -63, 32, 63), d.Pick(Red, Navy, Coral)).With(Arch(-12, -58, 24, 36), Lamplight).Lines("M0-64V0M-16-42H16", iron, 1.4f);

        // Both wings use the same positive x outlines, flipped for side -1. The left gets nine
        // bushes, ending at x 103.2, and pink flowers; the right gets six, ending at x 84, and
        // gold ones.
        void Wing(int side)
        {
            p.Part();
            using var place = p.At(0, 0, flip: side < 0);
            Glaze("M44 0V-90Q98-90 104-52V0Z", "M59-90V0M74-88V0M89-80V0M44-52H104M44-72H100", 76, -16);
            p.Brickwork(Box(44, -18, 62, 19), Brick, 12);
            p.Fill(Many(side < 0 ? 9 : 6, i => Circle(52 + i * 6.4f, d.Near(-8, 7), 6.5f)), Green);
            p.Fill(Many(9, i => Circle(52 + i * (side < 0 ? 6.4f : 4), d.Near(-11, 7), 2.6f)), side < 0 ? Pink : Gold);
        }

        // The point x, y is the foot of the planting: nine leaves fan from it between -76 and 76
        // degrees.
        void Glaze(Shape glass, Shape bars, float x, float y)
        {
            p.Fill(glass, Down(Azure.Mix(Mint, 0.5f), Teal)).With(Many(9, i => Leaf(x, y, x, y - d.Between(34, 62), 15).Turned(i * 19 - 76, x, y)), Forest)
                .With(Many(7, _ => Circle(d.Near(x, 28), d.Near(y - 22, 16), 3.2f)), d.Pick(Blossoms)).With(Poly(x - 40, y, x + 10, y - 90, x + 24, y - 90, x - 26, y), White.Alpha(0.2f)).Lines(bars, iron, 1.5f);
            // The frame follows the fill so that it stays crisp over the glass edge.
            p.Stroke(glass, iron, 3);
            p.Halo(x, y - 28, 56);
        }
    }
}
