/*
 * Draws one of two heaps of stones, chosen by form: 1 balances a stone on two others, and any
 * other value gives the tumbled pile. Both share one rock colour, varied slightly from stone to
 * stone, and pass their outlines to a local function that adds the surface detail.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Great rounded granite boulders weathered red, heaped on the plain; one pile lies tumbled together, another balances a stone on top.</summary>
internal sealed class RedBoulders(int form = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = OutbackTouches.RedEarth.Mix(OutbackTouches.Ochre, d.Between(0.1f, 0.4f));
        p.Shadow(110);
        if (form == 1)
        {
            Stone(Blob(-120, 0, -126, -60, -90, -110, -30, -118, 10, -80, 6, 0), rock);
            Stone(Blob(0, 0, 4, -70, 50, -104, 104, -90, 120, -40, 110, 0), rock.Darker(0.05f));
            p.Part();
            // Comes last because its base, near y -104, overlaps the tops of the two stones that
            // carry it.
            Stone(Blob(-60, -104, -70, -170, -20, -226, 50, -220, 80, -160, 60, -110), rock.Lighter(0.05f));
        }
        else
        {
            Stone(Blob(-130, 0, -140, -80, -90, -150, 10, -160, 70, -110, 80, -40, 60, 0), rock);
            Stone(Blob(50, 0, 50, -60, 90, -90, 140, -70, 150, -20, 140, 0), rock.Darker(0.05f));
            Stone(Blob(-170, 0, -176, -30, -146, -50, -120, -36, -116, 0), rock.Lighter(0.05f));
        }

        void Stone(Shape shape, Colour colour)
        {
            // Detail is placed from the outline's bounds, so any size of stone works while it is
            // over 40 wide and 30 high; below that the inset ranges for the flecks would turn
            // inside out.
            var box = shape.Bounds;
            p.Fill(shape, colour)
                .With(Many(7, _ => { var (x, y) = (d.Between(box.Left + 20, box.Right - 20), d.Between(box.Top + 20, box.Bottom - 10)); return Leaf(x - 14, y, x + 14, y + d.Near(0, 3), 3); }), colour.Darker(0.3f).Alpha(0.6f))
                .With(Curve(box.MidX + d.Near(0, 20), box.Top + 4, box.MidX + d.Near(0, 14), box.Top + box.Height * 0.3f, box.MidX + d.Near(0, 20), box.Top + box.Height * 0.45f).Thick(4), colour.Darker(0.35f))
                .With(Oval(box.MidX - box.Width * 0.12f, box.Top + box.Height * 0.22f, box.Width * 0.22f, box.Height * 0.1f), colour.Lighter(0.3f).Alpha(0.6f)).Model();
        }
    }
}
