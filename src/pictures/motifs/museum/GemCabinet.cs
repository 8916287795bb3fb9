/*
 * Layers a wooden carcass, a lit interior, the stones, the glass and finally a cupboard door, all
 * measured upwards from the floor at y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall glass-fronted cabinet against the wall, three lit shelves of bright stones and crystals.</summary>
internal sealed class GemCabinet : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Exhibits.Mahogany, Bark, Navy.Darker(0.1f));
        p.Shadow(110);
        p.Fill(Box(-110, -440, 220, 440, 8), wood).With(Box(-120, -450, 240, 24, 6), wood.Lighter(0.15f)).Shade(0.2f);
        var inside = Box(-92, -414, 184, 300, 4);
        // Shelf tops lie at -320, -220 and -120, and each stone rests on one: a circle centred at
        // -334 with radius 14 touches -320. Each colour is picked once per kind of stone, so a
        // kind matches on all three shelves.
        p.Fill(inside, Down(Lamplight.Alpha(0.9f), Straw)).With(Many(3, i => Box(-92, -320 + i * 100, 184, 8)), wood.Darker(0.2f))
            .With(Many(3, i => Poly(-70, -320 + i * 100, -56, -360 + i * 100, -42, -320 + i * 100)), Red)
            .With(Many(3, i => Circle(0, -334 + i * 100, 14)), d.Pick(Blue, Green))
            .With(Many(3, i => Poly(40, -320 + i * 100, 50, -352 + i * 100, 60, -330 + i * 100, 70, -356 + i * 100, 80, -320 + i * 100)), d.Pick(Gold, Coral, Mint));
        Exhibits.Vitrine(p, inside);
        p.Fill(Box(-80, -90, 160, 60, 4), wood.Darker(0.15f)).With(Box(-12, -66, 24, 10, 3), Exhibits.Brass);
    }
}
