namespace Tavorin.Pictures.Motifs;

/// <summary>A picker's wide straw hat with a ribbon, left lying on the ground by the rows.</summary>
internal sealed class PickersHat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var ribbon = d.Pick(Red, Teal, Navy, Coral);
        p.Shadow(90);
        p.Fill(Oval(0, -20, 100, 24), Gold.Darker(0.05f)).Lines(Many(4, i => Oval(0, -20, 40 + i * 15, 10 + i * 3.5f)), Gold.Darker(0.25f).Alpha(0.5f), 2).Shade(0.25f);
        p.Fill(Svg("M-44-24C-44-80 44-80 44-24Z"), Gold).With(Box(-46, -40, 92, 16), ribbon).Shade(0.2f);
        p.Fill(Leaf(40, -30, 90, -4, 8, 3), ribbon);
    }
}
