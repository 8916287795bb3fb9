/*
 * Places two figures facing each other and then paints both glasses in the shared coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two friends side by side, their glasses of red raised together in a toast.</summary>
internal sealed class ToastingCouple : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        using (p.At(-46, 0, 0, 0.96f))
        {
            p.Harvester(6, [(-20, -30), (44, -116)], d.Pick(Coral, Gold, Pink, Teal), hat: false);
        }

        // Flipping turns the raised arm inward: 48 - 40 × 1.04 is about 6, near the other figure's
        // -46 + 44 × 0.96, about -4, where the glasses are drawn.
        using (p.At(48, 0, 0, 1.04f, flip: true))
        {
            p.Harvester(6, [(-20, -30), (40, -112)], d.Pick(Navy, Blue, Forest, Violet), hat: d.Chance());
        }

        foreach (var x in new[] { -4f, 8f })
        {
            p.Fill(Svg("M-9-150C-9-132 9-132 9-150ZM-1.5-136H1.5V-118H8V-115H-8V-118H-1.5Z").Moved(x, -40), White.Alpha(0.75f));
            p.Fill(Svg("M-8-144C-7-136 7-136 8-144Z").Moved(x, -40), Vintage.Claret);
        }
    }
}
