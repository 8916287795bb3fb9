namespace Tavorin.Pictures.Motifs;

/// <summary>The wireless hut of a far landing ground, its aerial strung from a tall mast and its window lit.</summary>
internal sealed class WirelessHut : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, roof) = d.Pick((Forest.Lighter(0.15f), Red), (Cream, Navy), (Straw, Brick), (Azure.Lighter(0.2f), Ink.Lighter(0.2f)));
        p.Shadow(120);
        p.Stroke("M-120 0V-340M-120-330L110-130", Slate, 5);
        p.Fill(Box(-90, -130, 200, 130, 4), wall).Lines(Many(8, i => Line(-90 + i * 25, -130, -90 + i * 25, 0)), wall.Darker(0.15f), 2).Shade(0.2f);
        p.Fill(Box(40, -90, 44, 90, 4), wall.Darker(0.3f)).Shade(0.2f);
        p.Window(Box(-60, -100, 60, 46), Cream);
        p.Fill(Poly(-106, -124, 126, -124, 110, -160, -90, -160), roof).Shine(0.2f);
        p.Fill(Poly(-140, -340, -100, -340, -120, -370), Red);
    }
}
