/*
 * Lays the twig down first, then perches four identical birds on it, telling them apart by place
 * and lean.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Wild budgerigars crowded along a dry twig, green and yellow with barred backs.</summary>
internal sealed class BudgieFlock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Curve(-110, 0, -20, -10, 60, 0, 110, -20).Limb(7, 5, 3), Bark.Lighter(0.1f));
        foreach (var x in new[] { -80f, -36f, 8f, 52f })
        {
            var lean = d.Near(0, 12);
            // The origin is the bird's perch, so the tail tip at y 30 hangs below the twig. The
            // frame closes before the next bird, which keeps the leans from adding up.
            using (p.At(x, -4, lean))
            {
                p.Fill(Leaf(-4, -20, -14, 30, 5), Navy.Lighter(0.2f));
                p.Fill(Oval(0, -24, 13, 22), Lime.Mix(Green, 0.4f)).With(Blob(-12, -40, 4, -44, 6, -20, -12, -10), Lemon.Darker(0.1f)).With(Many(3, i => Line(-10, -38 + i * 7, 2, -40 + i * 7).Thick(2)), Ink.Alpha(0.6f)).Shade(0.2f);
                p.Fill(Circle(4, -48, 10), Lemon).Shade(0.1f);
                p.Eye(7, -50, 1.8f);
                p.Fill(Svg("M12-48L18-44L12-42Z"), Slate);
            }
        }
    }
}
