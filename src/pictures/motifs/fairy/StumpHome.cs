/*
 * Stacks the stump, door, windows, chimney and moss in that order, so each later piece overlaps
 * the earlier ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tree stump under a roof of moss.</summary>
internal sealed class StumpHome : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(96);
        p.Fill("M-96 0Q-58-20-56-150H56Q56-110 60-96L84-124L94-112L62-66Q68-16 96 0Z", Wood).Lines("M-42-140Q-40-40-62-6M40-60Q44-24 60-6M-8-140v20M44-140v30", Bark, 3).Round();
        p.Door(0, 0);
        p.Window(Circle(-18, -92, 12), Gold);
        p.Window(Arch(14, -108, 18, 28), Gold);
        // Goes in before the moss, which spans roughly y -184 to -124 and so covers the chimney's
        // foot.
        p.Chimney(-30, -168);
        p.Fill(Puff(0, -154, 76, 30, 11, p.Dice), Lime).With(Many(6, i => Circle(i * 20 - 50, -150 - i % 2 * 14, 4)), p.Dice.Pick(Pink, Cream, Coral)).Model();
    }
}
