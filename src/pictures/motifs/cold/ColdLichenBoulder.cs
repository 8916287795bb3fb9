/*
 * Fills one boulder outline and scatters lichen and cracks over it, with the dice choosing the
 * stone colour and the patches.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great boulder left by the ice, blotched with orange and green lichen.</summary>
internal sealed class ColdLichenBoulder : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Slate.Lighter(0.2f), Steel.Darker(0.2f), Slate.Mix(Plum, 0.3f));
        p.Shadow(120);
        var rock = Blob(-120, 0, -118, -60, -70, -120, 10, -134, 80, -110, 118, -50, 116, 0);
        // Orange patches go on before green ones, so green wins where they overlap; at 0.85 and
        // 0.8 alpha a little of what lies beneath still shows.
        p.Fill(rock, stone)
            .With(Many(9, _ => Oval(d.Between(-90, 90), d.Between(-120, -20), d.Between(8, 20), d.Between(6, 12))), Orange.Mix(Gold, 0.4f).Alpha(0.85f))
            .With(Many(6, _ => Oval(d.Between(-90, 90), d.Between(-110, -20), d.Between(8, 18), d.Between(5, 10))), Lime.Mix(Mint, 0.4f).Alpha(0.8f))
            .Lines("M-30-128Q-10-80-40-30M50-116Q40-80 70-50", stone.Darker(0.25f), 3).Model();
    }
}
