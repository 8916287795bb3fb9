/*
 * Stacks a coloured lower storey and a pierced white upper one, covers their joins with ledges,
 * then adds turrets and two doves. The patterns come from flat indexes split into columns with %
 * and rows with /.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall island dovecote, its upper walls pierced in lattices of triangles and diamonds, turrets at its corners and doves on its ledges.</summary>
internal sealed class AegeanDovecote : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, accent) = (IslandTouches.Whitewash, d.Pick(IslandTouches.Ochre, IslandTouches.Terracotta, Slate));
        p.Shadow(110);
        // Five columns by four rows of stones: i = 7 is column 2, row 1, which puts its corner at
        // (-14, -120).
        p.Fill(Box(-90, -170, 180, 170, 6), Down(accent.Lighter(0.3f), accent)).With(Many(20, i => Box(-86 + i % 5 * 36, -160 + i / 5 * 40, 32, 18, 3)), accent.Darker(0.2f).Alpha(0.5f)).Shade(0.16f);
        p.Fill(Arch(-24, -90, 48, 90), d.Pick(IslandTouches.Cobalt, Green, Red)).Shade(0.2f);
        var upper = Box(-90, -330, 180, 160, 4);
        // Three rows of four triangles climb the wall: i = 5 is column 1, row 1, with its base
        // from x = -24 to 0 at y = -244 and its apex at (-12, -268).
        var lattice = Many(12, i => Poly(-70 + i % 4 * 46, -200 - i / 4 * 44, -58 + i % 4 * 46, -224 - i / 4 * 44, -46 + i % 4 * 46, -200 - i / 4 * 44));
        var diamonds = Many(8, i => Poly(-48 + i % 4 * 46, -216 - i / 4 * 44, -42 + i % 4 * 46, -226 - i / 4 * 44, -36 + i % 4 * 46, -216 - i / 4 * 44, -42 + i % 4 * 46, -206 - i / 4 * 44));
        p.Fill(upper, wall).With(lattice | diamonds, Ink.Lighter(0.2f)).Shade(0.16f);
        // The lower ledge spans y = -178 to -166 and so hides the seam between the storeys at
        // -170.
        p.Fill(Box(-100, -178, 200, 12, 4) | Box(-100, -338, 200, 12, 4), wall.Darker(0.1f)).Shade(0.3f);
        foreach (var x in new[] { -84f, 84f, 0f })
        {
            p.Fill(Box(x - 10, -376, 20, 40, 3) | Poly(x - 14, -376, x, -396, x + 14, -376), wall).Shade(0.25f);
        }

        foreach (var x in new[] { -50f, 40f })
        {
            // Disposed at the end of each pass, so one dove's placement does not carry into the
            // next; y = -338 is the top of the upper ledge.
            using var dove = p.At(x, -338, 0, 0.6f, d.Chance());
            p.Fill(Oval(0, -14, 22, 13) | Circle(16, -28, 9), White).Shade(0.3f);
            p.Fill(Poly(24, -30, 32, -27, 24, -24), Coral);
        }
    }
}
