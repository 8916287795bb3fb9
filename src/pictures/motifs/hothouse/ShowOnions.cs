/*
 * Sets out three onions on a dark base, finishing each in one pass with sand, bulb and tie, all
 * bulbs in one skin colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three dressed show onions, tops tied off, each on its ring of sand.</summary>
internal sealed class ShowOnions : Motif
{
    public override void Draw(Pen p)
    {
        var (d, skin) = (p.Dice, p.Dice.Pick(Gold.Mix(Wood, 0.3f), Plum.Lighter(0.15f), Straw.Darker(0.1f)));
        p.Shadow(100);
        p.Fill(Box(-104, -20, 208, 20, 4), Ink.Lighter(0.15f)).Shine(0.1f);
        foreach (var x in new[] { -64, 0, 64 })
        {
            p.Fill(Oval(x, -20, 28, 7), Straw.Lighter(0.2f));
            // The outline's foot at y -4 moves to -18, resting on the sand; the four lines part at
            // the neck and meet again there.
            p.Fill(Svg("M0-4C-34-8-36-60-4-74L-2-92H2L4-74C36-60 34-8 0-4Z").Moved(x, -14), Down(skin.Lighter(0.25f), skin))
                .Lines(Many(4, i => Curve(x, -88, x - 22 + i * 14, -50, x, -18)), skin.Darker(0.2f), 1.8f).Model();
            p.Fill(Box(x - 5, -112, 10, 8, 2), Straw.Darker(0.3f));
        }
    }
}
