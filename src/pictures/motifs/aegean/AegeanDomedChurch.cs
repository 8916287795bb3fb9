/*
 * Paints the church from back to front: the optional belfry, the nave with its door and windows,
 * then the drum, dome and cross. One blue is picked at the start and shaded for door, dome and
 * openings, so they stay in the same family. The belfry flag affects only its own block.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white island church under a blue dome on its drum, a cross on top and a bell in the gable beside it.</summary>
internal sealed class AegeanDomedChurch(bool belfry = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var dome = d.Pick(IslandTouches.Cobalt, IslandTouches.Aegean, IslandTouches.Cobalt.Lighter(0.15f));
        var wall = IslandTouches.Whitewash;
        p.Shadow(150);
        // The belfry comes first because it reaches x = -90 while the nave starts at -110, so the
        // nave covers the 20 units they share.
        if (belfry)
        {
            p.Fill("M-150 0V-230Q-150-256-134-256V-276Q-120-300-106-276V-256Q-90-256-90-230V0Z", wall).Shade(0.2f);
            p.Fill(Arch(-138, -240, 36, 56), dome.Darker(0.5f));
            p.Fill(Arch(-128, -230, 16, 30), Ochre()).Model();
            p.Stroke("M-120-302V-330M-130-318H-110", Gold.Darker(0.1f), 5);
        }

        p.Fill(Box(-110, -180, 220, 180, 10), Down(wall, wall.Darker(0.07f))).With(Box(-110, -12, 220, 12), IslandTouches.Chalk.Darker(0.15f)).Shade(0.12f);
        p.Fill(Box(-118, -188, 236, 16, 8), wall.Darker(0.05f)).Shade(0.3f);
        p.Fill(Arch(-26, -120, 52, 120), dome).With(Box(-26, -20, 52, 4) | Box(-2, -104, 4, 100), dome.Darker(0.3f)).Shade(0.2f);
        // Subtracting the inner arch from the outer leaves a hood over the door, 10 units wider on
        // either side.
        p.Fill(Arch(-36, -132, 72, 20) - Arch(-26, -122, 52, 20), dome.Lighter(0.2f));
        p.Window(Arch(-84, -130, 30, 50), wall);
        p.Window(Arch(54, -130, 30, 50), wall);
        p.Part();
        p.Fill(Box(-70, -246, 140, 64, 4), wall).With(Many(4, i => Arch(-52 + i * 30, -236, 14, 36)), dome.Darker(0.4f)).Round(0.25f);
        // Multiplying the top x by 0.3 gathers the ribs towards the crown: feet at -60 and 60 end
        // at -18 and 18.
        p.Fill("M-80-244Q-80-340 0-340Q80-340 80-244Z", Down(dome.Lighter(0.15f), dome)).Lines(Many(5, i => Line(-60 + i * 30, -250, (-60 + i * 30) * 0.3f, -334)), dome.Darker(0.2f), 3).Model();
        // Painted after the dome so that it covers the join at y = -244, where dome meets drum.
        p.Fill(Box(-84, -250, 168, 10, 5), wall).Shade(0.3f);
        p.Stroke("M0-340V-392M-16-376H16", Gold.Darker(0.1f), 6);
        p.Fill(Circle(0, -346, 8), Gold).Model();

        static Colour Ochre() => IslandTouches.Ochre.Darker(0.1f);
    }
}
