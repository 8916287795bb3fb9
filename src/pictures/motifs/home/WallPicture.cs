/*
 * Picks one of four canvas outlines and uses it three times: for the shadow, for the painting and
 * for the frame. The frame goes on last and covers the painting's edges.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small framed painting, about its middle.</summary>
internal sealed class WallPicture : Motif
{
    public override void Draw(Pen p)
    {
        var (d, kind) = (p.Dice, p.Dice.Count(0, 3));
        // This choice and the switch below must agree on kind, because each painting's coordinates
        // are fitted to its canvas. The default arm takes kind 3.
        var canvas = kind switch { 0 => Box(-85, -60, 170, 120), 1 => Oval(0, 0, 62, 80), 2 => Box(-70, -70, 140, 140), _ => Box(-58, -80, 116, 160) };
        p.Stroke(canvas.Moved(5, 7), p.Palette.Shadow.Exact.Alpha(0.22f), 22);
        switch (kind)
        {
            case 0:
                p.Fill(canvas, Down(d.Pick(Azure, Violet, Coral), Lemon)).With(Circle(-36, -18, 17), Cream).With(Poly(-50, 40, 22, -36, 90, 40), Slate)
                    .With(Poly(6, -19, 22, -36, 37, -19, 26, -22, 18, -15), White).With("M-90 20Q-40 0 10 34T90 26V70H-90Z", Green).With("M-90 50Q0 26 90 54V70H-90Z", Forest);
                break;
            case 1:
                // Half the head is written out and mirrored; eyes and nose follow the cream so
                // that they stay visible.
                p.Fill(canvas, d.Pick(Teal, Navy, Plum)).With("M-44 90Q-44 24 0 20Q44 24 44 90Z", Red).With(Svg("M-1-34H14L34-54Q48 20-1 24Z").Mirrored(), Orange)
                    .With(Oval(0, 8, 15, 11) | Oval(0, 30, 28, 8), Cream).With(Circle(-15, -10, 4) | Circle(15, -10, 4) | Circle(0, 3, 4), Ink);
                break;
            case 2:
                // The hull reaches y = 40 and the sea starts at 28, so the boat sits 12 into the
                // water.
                p.Fill(canvas, Down(d.Pick(Azure, Peach), Cream)).With(Box(-70, 28, 140, 50), Blue).With("M-42 20H42L28 40H-30Z", Red).With("M-3-56V14H-38ZM3-48Q36-20 36 14H3Z", d.Pick(Coral, Navy, Gold));
                break;
            default:
                // Petals are turned about the origin in steps of 36 and then moved up 28; moving
                // first would turn them about the wrong point.
                p.Fill(canvas, d.Pick(Navy, Teal, Plum)).Lines("M0 70V-20", Lime, 5).With(Leaf(0, 56, -38, 14, 22) | Leaf(0, 44, 38, 6, 22), Green)
                    .With(Many(10, i => Oval(0, -22, 8, 15).Turned(i * 36).Moved(0, -28)), d.Pick(Gold, Pink, Cream)).With(Circle(0, -28, 12), Bark);
                break;
        }

        // Brass holds two of the four places, so an even pick gives it half the time.
        var frame = d.Pick(HomeDetails.Brass, HomeDetails.Brass, Bark, Wood);
        // The stroke is 20 wide and centred on the outline, so it covers 10 of the painting's
        // margin.
        p.Stroke(canvas, Down(frame.Lighter(0.15f), frame.Darker(0.12f)), 20).Lines(canvas, frame.Lighter(0.45f), 4);
    }
}
