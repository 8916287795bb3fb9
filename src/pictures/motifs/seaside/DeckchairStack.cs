namespace Tavorin.Pictures.Motifs;

/// <summary>Folded deckchairs stacked against a post for hire, their stripes showing along the edge, and the hire man's ticket board.</summary>
internal sealed class DeckchairStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Stroke(Line(70, 0, 70, -260), Wood.Darker(0.1f), 12);
        p.Fill(Box(40, -300, 90, 60, 6), d.Pick(Navy, Red, Forest)).With(Many(3, i => Box(52, -288 + i * 16, 66, 6, 3)), Cream).Shade();
        for (var i = 0; i < 6; i++)
        {
            using var lean = p.At(-70 + i * 22, 0, 14 - i * 2);
            var stripe = d.Pick(Red, Blue, Green, Orange, Teal);
            p.Fill(Box(-10, -230, 20, 230, 4), Wood).With(Many(5, j => Box(-10, -220 + j * 44, 20, 22)), stripe).Shade(0.2f);
        }
    }
}
