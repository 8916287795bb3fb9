/*
 * Builds two storeys in one loop, then the chimney, the roof and a gable in front of it. Each
 * storey is drawn in its own coordinates with its foot near y = 0, so the furniture is placed
 * alike on both floors. The shuffled pastels give the four rooms and the gable separate entries,
 * which takes at least five colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A doll's house with its front off.</summary>
internal sealed class DollsHouse : Motif
{
    public override void Draw(Pen p)
    {
        var (papers, roof) = (p.Dice.Shuffled<Colour>(Pastels), p.Dice.Pick(Red, Teal, Navy));
        p.Shadow(104);
        foreach (var floor in new[] { 0, 1 })
        {
            p.Part();
            // Storeys are 65 high but rise by 62, so the upper one overlaps the lower by 3 and no
            // gap shows.
            using var storey = p.At(0, floor * -62);
            p.Fill(Box(-88, -64, 176, 65, 2), Wood);
            for (var side = 0; side < 2; side++)
            {
                // The rooms span -83 to -2 and 2 to 83, leaving 4 of bare wood as the dividing
                // wall. The upper right room, floor 1 and side 1, takes papers[3].
                p.Fill(Box(side * 85 - 83, -59, 81, 54), papers[floor * 2 + side]).With(Many(7, i => Box(side * 85 - 80 + i * 12, -59, 4, 54)), White.Alpha(0.25f)).Cast(Box(-90, -59, 180, 6));
            }

            // Ground-floor furniture goes here and the bed and bath in the other branch; feet end
            // at -6, just inside the room's lower edge at -5.
            if (floor == 0)
            {
                p.Window(Box(-54, -49, 22, 18));
                p.Stroke("M-52-20V-6M-34-20V-6M-74-30V-6M-74-15H-64V-6M-12-30V-6M-12-15H-22V-6", Bark, 2.6f);
                p.Fill(Box(-58, -24, 30, 7, 2), Red);
                p.Fill(Box(14, -32, 46, 24, 8), Teal).With(Box(20, -18, 34, 4), Mint);
                p.Fill(Box(9, -23, 10, 18, 4) | Box(55, -23, 10, 18, 4), Forest);
                p.Stroke("M73-6V-36", Bark, 2);
                p.Fill(Poly(65, -34, 69, -47, 77, -47, 81, -34) | Box(28, -50, 18, 12), Orange);
            }
            else
            {
                p.Window(Arch(-44, -51, 18, 21));
                p.Window(Circle(58, -42, 8));
                p.Fill(Box(-74, -24, 58, 14, 4), Violet).With(Box(-74, -24, 16, 14), Cream);
                p.Stroke("M-76-34V-6M-14-26V-6", Bark, 4);
                p.Stroke("M22-8V-6M58-8V-6M18-26V-44Q24-50 28-42", Gold, 2.6f);
                // The foam comes before the tub, which hides it below the rim at -26.
                p.Fill(Puff(42, -27, 20, 7, 8, p.Dice), White);
                p.Fill("M12-26H68Q66-8 54-8H26Q14-8 12-26Z", Blue).Shine();
            }
        }

        p.Part();
        p.Fill(Box(46, -194, 18, 44, 2), Brick).With(Box(40, -194, 30, 6), Ink);
        // The tiles are four rows of 13, with odd rows shifted by half a tile: i = 13 starts the
        // second row at (-96, -161).
        p.Fill(Poly(-100, -124, -64, -176, 64, -176, 100, -124).Rounded(4), roof).Lines(Many(52, i => Svg("M0 0a8 8 0 0 0 16 0").Moved(i % 13 * 16 - 104 + i / 13 % 2 * 8, -174 + i / 13 * 13)), roof.Lighter(0.35f), 1.4f);
        p.Part();
        p.Fill(Poly(-30, -124, -30, -160, 0, -192, 30, -160, 30, -124), papers[4]);
        p.Stroke("M-36-155L0-193L36-155", Cream, 6);
        p.Window(Circle(0, -152, 12));
    }
}
