/*
 * Paints the stall from back to front: counter and wheels, pot and bowls, then the posts, awning,
 * sign and lanterns. The pot has its own frame, and its steam is nested inside so that it stays
 * over the pot. The counter's top edge at y -190 is the level that the pot and the bowls are set
 * against, so raising the counter means raising them too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A night-market noodle stall: a wooden counter with a steaming pot and stacked bowls under a scalloped awning hung with lanterns.</summary>
internal sealed class NoodleStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, cloth, stripe) = (d.Pick(Wood, Bark.Lighter(0.15f), FestivalTouches.Lacquer.Darker(0.2f)), d.Pick(Red, Teal, Gold.Darker(0.1f), Blue), d.Pick(Cream, Gold, White));
        p.Shadow(190);
        p.Fill(Box(-170, -180, 340, 130, 6), Down(wood.Lighter(0.1f), wood.Darker(0.15f))).With(Many(5, i => Line(-170 + i * 85, -180, -170 + i * 85, -50).Thick(4)), wood.Darker(0.3f))
            .With(Box(-180, -190, 360, 16, 4), wood.Lighter(0.3f)).Shade(0.16f);
        p.Fill(Box(-140, -150, 110, 70, 6), cloth).With(Circle(-85, -115, 22), stripe).With(Svg("M-100-118H-70M-98-110H-72").Thick(3), cloth.Darker(0.2f)).Shade(0.2f);
        foreach (var x in new[] { -130f, 130f })
        {
            p.Fill(Circle(x, -36, 34), Ink.Lighter(0.2f)).With(Circle(x, -36, 14), Steel).Lines(Many(4, i => Line(x, -36, x + 30, -36).Turned(i * 45, x, -36)), Steel.Darker(0.3f), 3);
        }

        // The pot's base is at 2 in this frame, and -192 + 2 = -190 stands it on the counter's top
        // edge.
        using (p.At(70, -192))
        {
            p.Fill(Box(-56, -70, 112, 72, 10), Steel.Darker(0.2f)).With(Box(-56, -70, 112, 10), Steel.Lighter(0.3f)).Round();
            p.Fill(Box(-64, -14, 16, 10, 3) | Box(48, -14, 16, 10, 3), Ink);
            p.Fill(Oval(0, -70, 56, 10), Cream.Mix(Gold, 0.4f));
            using (p.Finale(Movement.Drift))
            {
                // The puffs get smaller as they climb, from 26 wide at -120 to 16 at -196.
                p.Fill(Puff(-10, -120, 26, 22, 6, d) | Puff(14, -160, 22, 18, 6, d) | Puff(-4, -196, 16, 14, 5, d), White.Exact.Alpha(0.45f));
            }
        }

        p.Fill(Many(4, i => Oval(-60, -196 - i * 12, 26, 8)), Cream).Lines(Many(4, i => Line(-84, -194 - i * 12, -36, -194 - i * 12)), Blue, 2.4f);
        p.Part();
        p.Fill(Box(-176, -420, 10, 240) | Box(166, -420, 10, 240), wood.Darker(0.2f)).Round();
        // Eight circles of radius 22.5, set 45 apart, touch edge to edge and span x -180 to 180.
        var scallops = Many(8, i => Circle(-180 + 22.5f + i * 45, -390, 22.5f));
        // The box keeps the circles from y -392 down, so their lower halves hang below the cloth
        // as a scalloped edge.
        p.Fill(Poly(-200, -392, -150, -470, 150, -470, 200, -392) | (scallops & Box(-200, -392, 400, 30)), cloth)
            .With(Many(4, i => Poly(-150 + i * 80, -470, -110 + i * 80, -470, -120 + i * 100, -392, -180 + i * 100, -392)), stripe).Shade(0.2f).Shine(0.08f);
        // The sign's top at -360 clears the scallops, which end at -390 + 22.5 = -367.5.
        p.Fill(Box(-70, -360, 140, 52, 6), FestivalTouches.Lacquer.Darker(0.2f)).With(Box(-62, -352, 124, 36, 4), Gold.Darker(0.1f))
            .With(Oval(-20, -334, 24, 12) | Box(6, -350, 40, 5, 2) | Box(6, -336, 34, 5, 2), FestivalTouches.Lacquer.Darker(0.3f)).Shine(0.2f);
        foreach (var x in new[] { -186f, 186f })
        {
            using var lamp = p.At(x, -372, 0, 0.7f);
            // Shape and paper are fixed by side, so this pair does not vary with the dice.
            p.PaperLanternAt(x < 0 ? 0 : 5, FestivalTouches.Papers[x < 0 ? 0 : 2]);
        }
    }
}
