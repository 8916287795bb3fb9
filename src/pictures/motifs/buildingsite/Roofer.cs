/*
 * Paints the tile first, then the figure above it, and draws the hammer inside Crew's callback.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A roofer kneeling on the slope, hammer raised over a new tile.</summary>
internal sealed class Roofer : Motif
{
    public override void Draw(Pen p)
    {
        var tile = p.Dice.Pick(Fittings.Terracotta, Slate.Mix(Navy, 0.2f), Brick);
        p.Shadow(70);
        p.Fill(Poly(30, -16, 76, -16, 72, -2, 26, -2).Rounded(2), tile).Shine(0.3f);
        new Crew(new(-24, -52), 16, [24, -60, 40, -22], [26, -96, 46, -128], [-2, -22, -48, -22], [6, -20, 0, -22]) { Nod = 16 }.Draw(p, () =>
        {
            // The head below turns about (53, -160), close to this handle's upper end, so the two
            // must move together.
            p.Stroke(Line(42, -124, 52, -156), Wood, 5);
            p.Fill(Box(38, -166, 30, 13, 3).Turned(16, 53, -160), Slate).Shine(0.3f);
        });
    }
}
