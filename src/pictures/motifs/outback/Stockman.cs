namespace Tavorin.Pictures.Motifs;

/// <summary>Someone of the station at work: a jackaroo with a coiled rope, a shearer with a fleece, a grazier leaning on a rail, or one waving a hat.</summary>
internal sealed class Stockman(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shirt = d.Pick(Blue, Teal, Red, Coral, OutbackTouches.Khaki.Darker(0.1f), Navy.Lighter(0.2f));
        p.Shadow(56);
        switch (pose)
        {
            case 1:
                p.Bushie(10, [(-20, -40), (30, -40)], shirt, () => p.Fill(Puff(6, -42, 44, 22, 9, d), 0xEFE2C6).Model(), hat: false);
                break;
            case 2:
                p.Bushie(-4, [(30, -30), (36, -120)], shirt, hatColour: Straw.Darker(0.2f));
                break;
            case 3:
                p.Bushie(0, [(-20, -20), (30, -140)], shirt, () => p.Fill(Oval(34, -150, 30, 8), Bark), hat: false);
                break;
            default:
                p.Bushie(4, [(-24, -26), (30, -30)], shirt, () => p.Stroke(Oval(36, -22, 18, 26), Straw.Darker(0.1f), 4));
                break;
        }
    }
}
