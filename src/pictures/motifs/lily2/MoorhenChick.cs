namespace Tavorin.Pictures.Motifs;

/// <summary>A moorhen chick: a black puff with a bald red crown and a tiny red bill, cheeping on the water or on the nest.</summary>
internal sealed class MoorhenChick(bool cheeping = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Puff(-10, -40, 60, 42, 9, d), Down(Ink.Lighter(0.2f), Ink)).Shade(0.2f);
        p.Fill(Leaf(-40, -54, -84, -84, 14, 4), Ink.Lighter(0.15f));
        p.Fill(Puff(40, -86, 36, 34, 8, d), Ink.Lighter(0.1f)).With(Oval(44, -110, 18, 10), Coral).Model();
        if (cheeping)
        {
            p.Fill("M68-96L100-112L74-86ZM72-84L100-84L68-78Z", Red).With(Svg("M90-108L100-112L94-104Z"), Lemon);
        }
        else
        {
            p.Fill("M70-92L96-84L70-78Z", Red).With(Svg("M88-86L96-84L88-81Z"), Lemon);
        }

        p.Fill(Circle(52, -94, 7), Steel.Lighter(0.3f));
        p.Eye(54, -94, 4.5f);
        p.Stroke(Many(6, i => Line(-40 + i * 14, -78, -44 + i * 14, -90)), Steel.Alpha(0.5f), 1.5f);
        p.Waterline(74);
    }
}
