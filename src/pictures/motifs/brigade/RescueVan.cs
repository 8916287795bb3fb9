/*
 * Picks a body paint, then derives the shading, window surrounds and chequered band from it; lamps
 * and wheels go on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall rescue van with a lamp bar on the roof and a chequered band.</summary>
internal sealed class RescueVan : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        var body = p.Dice.Pick<Colour>(0xF2EDE4, Lemon, BrigadeKit.Engine);
        // Two sets of ten squares interlock: even i puts the first at -66 and the second at -54,
        // odd i swaps them. The first set turns towards Blue on an Engine body and the second
        // darkens on a Lemon one, so the band still shows.
        p.Fill("M-110-20V-150Q-110-160-100-160H50Q70-160 80-130L104-80Q110-70 110-50V-20Z", Down(body.Lighter(0.1f), body.Darker(0.1f)))
            .With(Many(10, i => Box(-110 + i * 22, -66 + i % 2 * 12, 22, 12)), BrigadeKit.Engine.Mix(Blue, body == BrigadeKit.Engine ? 0.8f : 0))
            .With(Many(10, i => Box(-110 + i * 22, -54 - i % 2 * 12, 22, 12)), Lemon.Mix(body, body == Lemon ? 0.0f : 0.0f).Darker(body == Lemon ? 0.3f : 0))
            .Shade(0.15f);
        p.Window(Svg("M56-136H74L94-88H56Z"), body.Darker(0.3f));
        p.Window(Box(-10, -136, 50, 40), body.Darker(0.3f));
        p.Fill(Box(-60, -172, 60, 12, 4), Azure).Shine();
        p.Beacon(-50, -162);
        p.Beacon(-10, -162);
        p.Fill(Box(96, -46, 18, 12, 4), BrigadeKit.Chrome);
        p.Wheel(-64, 24);
        p.Wheel(64, 24);
    }
}
