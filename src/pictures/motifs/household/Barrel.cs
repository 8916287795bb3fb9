/*
 * Draws staves and hoops on a bulging body, then the lid, all but the hoops toned from one wood.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Barrel : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Wood.Darker(0.15f), Brick);
        p.Shadow(68);
        p.Fill("M-48-150Q-76-76-48-4Q0 8 48-4Q76-76 48-150Z", wood).Lines("M-26-150Q-42-76-26 2M0-150V4M26-150Q42-76 26 2", wood.Darker(0.35f), 2.5f)
            .Lines("M-64-122Q0-106 64-122M-64-38Q0-22 64-38", Slate, 12).Round();
        // The inner oval is 6 narrower on each side, which leaves a dark rim.
        p.Fill(Oval(0, -150, 48, 11), wood.Darker()).With(Oval(0, -149, 42, 8), wood.Lighter());
    }
}
