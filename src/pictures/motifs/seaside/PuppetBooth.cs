/*
 * Builds the booth as a flat front with a dark window, then adds pelmet, sill and roof over its
 * edges, and paints the puppets last. Only the puppets are inside the Finale group, so the Bob
 * movement is set for them and not for the booth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The tall striped puppet booth on the sand, the professor's puppets at play in its window under a fringed pelmet.</summary>
internal sealed class PuppetBooth : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stripe, pelmet) = (d.Pick(Red, Blue, Coral, Teal), d.Pick(Gold, Lemon, Orange));
        p.Shadow(90);
        p.Fill(Box(-80, -260, 160, 260), Cream).With(Many(6, i => Box(-80 + i * 30, -260, 15, 260)), stripe).Shade(0.16f);
        p.Fill(Box(-60, -250, 120, 96, 4), Ink.Darker(0.2f));
        p.Fill(Svg("M-60-250H60V-236Q45-226 30-236Q15-226 0-236Q-15-226-30-236Q-45-226-60-236Z"), pelmet).Shade();
        p.Fill(Box(-66, -158, 132, 12, 3), pelmet.Darker(0.1f)).Shade();
        p.Fill(Poly(-96, -262, 0, -330, 96, -262), stripe).With(Poly(-24, -300, 0, -330, 24, -300), pelmet).Shade();
        // This bar spans y -266 to -254 and so covers the join between the roof's base at -262 and
        // the booth's top at -260.
        p.Fill(Box(-100, -266, 200, 12, 4), pelmet).Shade();
        p.Fill(Box(-50, -130, 100, 50, 6), pelmet).With(Star(0, -105, 18, 8), stripe).Shade();
        using (p.Finale(Movement.Bob))
        {
            // Both puppets' bodies end at y -158, the top of the sill, so they seem to rise from
            // behind it; moving the sill means moving them.
            p.Fill("M-46-158Q-50-190-30-196Q-12-192-16-158Z", Red).Shade();
            p.Fill(Circle(-32, -208, 15) | Leaf(-20, -210, 2, -202, 10), Peach).With(Circle(-36, -210, 2.4f) | Circle(-27, -211, 2.4f), Ink).With(Circle(-18, -206, 5), Coral);
            p.Fill("M-48-218Q-40-246-20-236Q-14-226-14-220Z", Red).With(Circle(-14, -220, 4), Gold);
            p.Stroke(Line(-14, -190, 10, -214), Wood, 6);
            p.Fill("M18-158Q14-186 32-192Q50-186 46-158Z", Blue).Shade();
            p.Fill(Circle(32, -204, 14), Peach).With(Circle(28, -206, 2.2f) | Circle(37, -206, 2.2f), Ink);
            p.Fill(Box(18, -226, 28, 12, 3) | Box(24, -236, 16, 14, 3), Ink);
        }
    }
}
