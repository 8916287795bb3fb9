/*
 * Stacks a random number of steamers upwards from y = 0, then places lid, knob and steam from the
 * height of the stack. One cane tint is mixed at the start and shared by the whole stack. Steam is
 * drawn in a drifting finale over the lid.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stack of woven bamboo steamers, lid on top and steam curling out of the seams.</summary>
internal sealed class DumplingSteamer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cane, layers) = (FestivalTouches.Cane.Mix(d.Pick(Wood, Straw, Cream), 0.3f), d.Count(2, 4));
        p.Shadow(100);
        for (var i = 0; i < layers; i++)
        {
            var y = -i * 44f;
            p.Fill(Box(-96, y - 44, 192, 44, 8), Down(cane.Lighter(0.1f), cane.Darker(0.15f))).Lines(Many(12, j => Line(-90 + j * 16, y - 40, -84 + j * 16, y - 4)), cane.Darker(0.25f), 2)
                .With(Box(-96, y - 44, 192, 8), cane.Darker(0.3f)).Round(0.3f);
        }

        // The upper edge of the last steamer: 3 layers of 44 give -132, and lid, knob and puffs
        // follow from it.
        var top = -layers * 44f;
        p.Fill(Svg("M-100 0C-90-50 90-50 100 0Z").Moved(0, top), Down(cane.Lighter(0.2f), cane)).Lines(Many(5, j => Curve(-80 + j * 40, top, -60 + j * 30, top - 30)), cane.Darker(0.25f), 2).Model();
        p.Fill(Box(-16, top - 48, 32, 14, 6), cane.Darker(0.3f)).Shine(0.3f);
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(-40, top - 70, 28, 22, 6, d) | Puff(30, top - 100, 24, 20, 6, d) | Puff(-10, top - 140, 18, 14, 5, d), White.Exact.Alpha(0.42f));
        }
    }
}
