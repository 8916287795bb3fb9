/*
 * Stands the fish on three thin rays that reach y 0. Two rays and the tail are drawn before the
 * body, which hides their roots, and the third goes over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fish that stands on the floor on three long fin rays, facing the current, waiting.</summary>
internal sealed class TripodFish : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0x8A90B8, 0x9A88B0, 0x7C9AAE);
        // Two small ovals near the feet at -64 and 60 ground the fish, since its body is well
        // above the floor.
        p.Fill(Oval(-60, 0, 10, 3) | Oval(60, 0, 10, 3), p.Palette.Shadow.Exact.Alpha(0.3f));
        p.Stroke("M-40-70Q-56-30-64 0M-30-66Q-10-30 60 0", skin.Darker(0.2f), 4);
        p.Stroke("M-80-84L-130-90", skin.Darker(0.2f), 3);
        p.Fill("M-70-84L-100-104L-96-70Z", skin.Darker(0.15f));
        var body = Svg("M-76-84C-40-100 40-110 80-94C100-86 100-72 84-66C40-58-30-58-76-78Z");
        p.Fill(body, Down(skin.Lighter(0.3f), skin)).Lines(body, White.Alpha(0.5f), 3).Shade(0.15f);
        // One path holds both the swept back ray and the third leg, which ends at (30, 0).
        p.Stroke("M10-100Q40-140 80-130M30-60Q10-20 30 0", skin.Darker(0.2f), 3);
        p.Fill(Circle(70, -84, 5), Ink.Darker());
        p.Fill(Leaf(0, -70, -20, -40, 8), skin.Lighter(0.1f));
    }
}
