/*
 * Draws the jib first and the cab and pontoon over its foot, with the water last, so the hull sits
 * in the river. Everything after Part is the hanging tackle, which sways while the motif as a
 * whole rocks. Rope, hook block, slings and deck are all placed from Load, so they move together
 * if it changes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A crane on a pontoon, 440 tall, swinging a length of bridge deck into place. The deck hangs level with
/// <see cref="Load"/>, the middle of its upper edge.
/// </summary>
internal sealed class CraneBarge : Motif
{
    public static readonly SKPoint Load = new(150, -250);

    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, hull) = d.Pick((Crew.Plant, Slate.Mix(Navy, 0.3f)), (Red, Ink.Lighter(0.2f)), (Crew.Safety, Navy), (Crew.Plant, Red.Darker(0.2f)));
        p.Stroke(Many(Line(-30, -120, 150, -420), Line(10, -110, 170, -412)), paint, 7);
        // Makes a flat list of x and y for 13 lattice points that zigzag across the jib. i = 0
        // gives (-30, -120) and i = 1 gives (25, -137); even points lie on the left chord, which i
        // = 12 ends at (150, -420).
        p.Stroke(Line([.. Enumerable.Range(0, 13).SelectMany(i => new[] { -30 + i * 15 + i % 2 * 40, -120 - i * 25 + i % 2 * 8 })]), paint.Darker(0.15f), 3.4f);
        p.Stroke(Many(Line(-70, -150, 160, -416), Line(-70, -150, -80, -96)), Ink, 2);
        p.Fill(Box(-110, -156, 90, 70, 5), paint).With(Box(-110, -156, 90, 8), paint.Lighter(0.3f)).Shade(0.2f);
        p.CabWindow(Box(-46, -146, 24, 30, 3), -34, -128, 0.34f);
        p.Fill(Box(-130, -120, 52, 34, 3), Steel.Mix(Cream, 0.3f)).Shade(0.3f);
        p.Fill(Box(-100, -94, 110, 14, 3), Ink.Lighter(0.1f));
        p.Fill(Box(-150, -82, 300, 56, 4), hull).With(Box(-150, -82, 300, 12), Crew.Safety).With(Many(14, i => Poly(-150 + i * 24, -82, -138 + i * 24, -82, -150 + i * 24, -70)), Ink.Alpha(0.5f)).Shade(0.2f);
        p.Stroke(Many(3, i => Circle(-100 + i * 100, -46, 10)), Ink, 6);
        p.Waterline(150);

        // The point given is the jib's tip, 2 above the start of the rope, so a new tip means
        // changing both.
        p.Part(Movement.Sway, 166, -412);
        p.Stroke(Line(166, -410, Load.X, Load.Y - 70), Ink, 2);
        p.Fill(Box(Load.X - 10, Load.Y - 76, 20, 18, 3), Crew.Plant).Shade(0.2f);
        // The slings start at the foot of the block, 58 above the deck, and spread to 70 either
        // side, inside the deck's half width of 80.
        p.Stroke(Many(Line(Load.X - 4, Load.Y - 58, Load.X - 70, Load.Y), Line(Load.X + 4, Load.Y - 58, Load.X + 70, Load.Y)), Ink, 2);
        p.Fill(Box(Load.X - 80, Load.Y, 160, 34, 3), (Colour)0xD3CCC2).With(Box(Load.X - 80, Load.Y + 26, 160, 8), Slate.Alpha(0.3f))
            .Lines(Many(4, i => Line(Load.X - 60 + i * 40, Load.Y + 2, Load.X - 60 + i * 40, Load.Y + 32)), Slate.Alpha(0.3f), 2).Shine(0.2f);
    }
}
