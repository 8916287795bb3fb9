/*
 * Paints a broad cottage on y = 0, with height running into negative y. Draw works from back to
 * front, so the chimney goes down first and the roof then covers its foot, and the small details
 * come last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The lock keeper's brick cottage, with a porch, a bay of flowers, a smoking chimney and the lock's number by the door.</summary>
internal sealed class LockCottage : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (brick, door, roof) = d.Pick((Brick, Forest, Slate), (Fittings.Sandstone.Darker(0.1f), Red, Bark), (Cream.Mix(Peach, 0.4f), Navy, Brick.Darker(0.2f)));
        p.Shadow(150);
        p.Fill(Box(90, -250, 26, 70) | Box(86, -256, 34, 8, 2), Brick.Darker(0.1f)).Shade(0.2f);
        p.ChimneySmoke(103, -262);
        // The wall ends at y = 1, just past the ground line. The brick flecks stay inside it: the
        // furthest right starts at 120 and ends at 136, against a wall edge of 140.
        p.Fill(Box(-140, -150, 280, 151), brick).With(Many(30, i => Box(d.Between(-130, 120), d.Between(-140, -10), 16, 5, 1)), brick.Darker(0.12f).Alpha(0.6f)).Shade(0.14f);
        p.TiledRoof(Poly(-160, -146, -110, -232, 110, -232, 160, -146), roof);
        p.Window(Box(-112, -120, 56, 50), Cream);
        p.Window(Box(56, -120, 56, 50), Cream);
        p.Window(Arch(-20, -214, 40, 44), Cream);
        p.Fill(Box(-122, -68, 76, 14, 3), Wood);
        p.Greenery(-84, -72, 40, 14, d.Pick(Pink, Red, Gold));
        p.Fill(Arch(-24, -110, 48, 110), door).With(Circle(12, -52, 4), Gold).Lines(Line(-24, -60, 24, -60), door.Darker(0.2f), 2).Shade(0.15f);
        p.Fill(Poly(-44, -112, 0, -148, 44, -112), roof.Lighter(0.1f)).Shade();
        p.Fill(Box(40, -70, 70, 26, 4), Cream).Lines(Box(44, -66, 62, 18, 3), Ink, 2);
        // Three plain bars make up the number, with gaps of 10 and then 2.
        p.Fill(Box(64, -64, 4, 10) | Box(78, -64, 4, 10) | Box(84, -64, 4, 10), Ink);
        p.Greenery(124, -10, 28, 18, d.Pick(Violet, Coral, Lemon));
    }
}
