namespace Tavorin.Pictures.Motifs;

/// <summary>A firefighter off duty on a stool, in shirt sleeves with a mug of tea, or tucking into a bowl of soup.</summary>
internal sealed class MessCrew(bool soup = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Stroke(Many(Line(-30, -60, -40, 0), Line(30, -60, 40, 0), Line(-34, -30, 34, -30)), Wood.Darker(0.2f), 8);
        p.Fill(Box(-44, -70, 88, 14, 5), Wood).Shade();
        using (p.At(-10, -4))
        {
            p.Firefighter(0, (30, -40), soup ? (50, -70) : (40, -80), coat: d.Pick(Navy.Lighter(0.1f), Teal.Darker(0.2f), Slate), cap: true, helmet: d.Pick(BrigadeKit.Engine, Navy), seated: true, held: () =>
            {
                if (soup)
                {
                    p.Fill(Svg("M10-50H70Q66-26 40-24Q14-26 10-50Z"), d.Pick(White, Lemon)).Round();
                    p.Stroke(Line(50, -70, 56, -50), BrigadeKit.Chrome, 4);
                }
                else
                {
                    p.Fill(Box(30, -100, 26, 30, 5), d.Pick(Gold, BrigadeKit.Engine, Teal)).Round();
                }
            });
        }
    }
}
