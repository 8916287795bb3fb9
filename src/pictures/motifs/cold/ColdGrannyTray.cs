/*
 * Paints the figure from the dress up to the hair and glasses, then the tray with its mugs and
 * steam across her, and the hands last. The three mugs are one joined shape coloured by a single
 * brush from Many3. Mugs and steam share a spacing of 34, so they have to change together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grandmother in her shawl, bringing out a tray of steaming mugs for the singers.</summary>
internal sealed class ColdGrannyTray : Motif
{
    public override void Draw(Pen p)
    {
        var (dress, shawl, _) = p.Paints();
        p.Shadow(60);
        p.Fill("M-40 0C-46-60-40-120-20-150H20C40-120 46-60 40 0Z", dress).With(Box(-30, -80, 60, 80, 4), White.Alpha(0.8f)).Shade(0.16f);
        p.Fill("M-36-150Q0-170 36-150L46-96Q0-80-46-96Z", shawl).Lines(Many(6, i => Line(-42 + i * 17, -96, -44 + i * 17, -84)), shawl, 3).Shade(0.14f);
        p.Fill(Circle(0, -176, 24), 0xF2C6A6).With(Circle(-10, -170, 4) | Circle(10, -170, 4), Coral.Alpha(0.45f)).Lines("M-6-164Q0-160 6-164", Ink, 1.6f);
        p.Fill(Puff(0, -194, 26, 16, 8, p.Dice), Steel.Lighter(0.4f)).With(Circle(0, -212, 12), Steel.Lighter(0.3f));
        p.Stroke(Circle(-8, -178, 7) | Circle(8, -178, 7), Ink, 1.6f);
        p.Fill(Box(-60, -122, 120, 8, 3), Wood).Shade(0.2f);
        // The colour index is 0, 3 and 6, wrapped by the palette's size, so a palette of three
        // would give all the mugs the same colour.
        p.Fill(Many(3, i => Box(-48 + i * 34, -150, 22, 28, 5)), Many3(i => Brights[i * 3 % Brights.Count])).Round();
        using (p.Finale(Movement.Bob))
        {
            // The centres -37, -3 and 31 are the middles of the mugs, whose left edges are 11
            // less.
            p.Fill(Many(3, i => Puff(-37 + i * 34, -168, 7, 10, 5, p.Dice)), White.Alpha(0.55f));
        }

        // Drawn after the tray to cover its ends at -60 and 60, as if holding it.
        p.Fill(Circle(-62, -118, 9) | Circle(62, -118, 9), 0xF2C6A6);
    }

    /// <summary>
    /// Asks for colours 0, 1 and 2 only, so a fourth mug would need another stop here.
    /// </summary>
    private static Brush Many3(Func<int, Colour> colour) => Across(colour(0), colour(1), colour(2));
}
