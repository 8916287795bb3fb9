/*
 * Sets out a table with a striped cloth, piles three stacks of steamers on it, adds drifting
 * steam, then raises the umbrella over it all. The umbrella comes last, so its pole passes in
 * front of the stacks and its lantern hangs in front of the canopy. Heights are measured upwards
 * as negative y, and the stacks rest at y = -122, just above the table top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dumpling seller's table under a great oiled-paper umbrella, steamers stacked high and a lantern on the rib.</summary>
internal sealed class DumplingStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shade, cloth) = (d.Pick(FestivalTouches.Lacquer, Gold.Darker(0.1f), Teal, Plum), d.Pick(Cream, Blue.Lighter(0.3f), Mint));
        p.Shadow(170);
        p.Fill(Box(-150, -120, 300, 20, 4) | Box(-140, -110, 12, 110) | Box(128, -110, 12, 110), Bark).Shade(0.2f);
        p.Fill(Svg("M-160-118H160L150-40Q0-30-150-40Z"), cloth).With(Many(6, i => Box(-150 + i * 54, -118, 24, 90)), cloth.Darker(0.1f)).Shade(0.2f);
        var cane = FestivalTouches.Cane;
        // Each pair gives a stack's centre and its number of steamers, so a new stack needs room
        // for a width of 80.
        foreach (var (x, layers) in new[] { (-80f, 3), (20f, 4), (100f, 2) })
        {
            for (var i = 0; i < layers; i++)
            {
                p.Fill(Box(x - 40, -146 - i * 24, 80, 24, 5), Down(cane.Lighter(0.1f), cane.Darker(0.15f))).With(Box(x - 40, -146 - i * 24, 80, 5), cane.Darker(0.3f)).Round(0.3f);
            }

            // The lid sits on the top edge of the last steamer: with 4 layers that box starts at
            // -146 - 72 = -218, and -122 - 96 gives -218 too.
            p.Fill(Svg("M-42 0C-36-24 36-24 42 0Z").Moved(x, -122 - layers * 24), cane.Lighter(0.15f)).Model();
        }

        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(20, -260, 26, 20, 6, d) | Puff(-70, -230, 20, 16, 5, d), White.Exact.Alpha(0.4f));
        }

        p.Part();
        p.Fill(Box(-6, -470, 12, 350, 3), Wood).Round();
        var canopy = Svg("M-230-380C-160-470 160-470 230-380Q200-396 172-384Q140-400 115-386Q86-400 58-388Q28-402 0-388Q-28-402-58-388Q-86-400-115-386Q-140-400-172-384Q-200-396-230-380Z");
        // Nine ribs fan out from the crown, their lower ends 57.5 apart, from -230 to 230, the
        // full width of the canopy.
        p.Fill(canopy, Down(shade.Lighter(0.2f), shade)).Lines(Many(9, i => Line(0, -466, -230 + i * 57.5f, -388)), shade.Darker(0.3f), 2.4f)
            .With(Oval(0, -460, 60, 20), Gold.Alpha(0.6f)).Shine(0.1f);
        p.Fill(Circle(0, -470, 8), Gold).Shine(0.3f);
        using (p.At(-200, -380, 0, 0.55f))
        {
            p.PaperLanternAt(1, FestivalTouches.Papers[1]);
        }
    }
}
