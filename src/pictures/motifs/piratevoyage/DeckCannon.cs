namespace Tavorin.Pictures.Motifs;

/// <summary>A black iron cannon on its wooden carriage, wheels chocked, that only ever fires a puff of salute.</summary>
internal sealed class DeckCannon : Motif
{
    public override void Draw(Pen p)
    {
        var carriage = p.Dice.Pick(Red, Wood, Teal.Darker(0.2f));
        p.Shadow(100);
        p.Fill("M-90-30L-80-78H40L60-30Z", carriage).Lines("M-80-52H50", carriage.Darker(0.3f), 3).Shade(0.2f);
        p.Fill("M-96-112Q-104-92-96-72L104-84Q110-96 104-104Z", Ink.Lighter(0.15f)).Lines("M-60-108V-74M60-104V-86", Ink, 6).Round(0.5f);
        p.Fill(Circle(-100, -92, 14), Ink.Lighter(0.1f)).Shine(0.2f);
        p.Fill(Oval(106, -94, 8, 13), Ink.Darker(0.3f));
        foreach (var x in new[] { -54f, 30f })
        {
            p.Fill(Circle(x, -24, 24), carriage.Darker(0.2f)).With(Circle(x, -24, 8), Gold).Lines(Many(4, i => Line(x, -24, x, -44).Turned(i * 90, x, -24)), carriage.Darker(0.45f), 4).Model();
        }
    }
}
