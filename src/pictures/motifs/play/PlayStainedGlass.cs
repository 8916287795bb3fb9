namespace Tavorin.Pictures.Motifs;

/// <summary>A tall arched window of stained glass set into the gallery wall, a rose of coloured panes over a tree of light.</summary>
internal sealed class PlayStainedGlass : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var lead = Ink.Lighter(0.1f);
        p.Fill(Arch(-90, -320, 180, 320), lead).Shade(0.2f);
        var pane = Arch(-76, -306, 152, 300);
        p.Fill(pane, Down(Azure.Lighter(0.2f).Exact, Teal.Lighter(0.1f).Exact))
            .With(Many(8, i => Oval(0, -230, 18, 42).Turned(i * 45, 0, -230).Moved(0, 0)), d.Pick(Coral, Red, Violet).Exact)
            .With(Circle(0, -230, 18), Gold.Exact)
            .With(Box(-8, -150, 16, 140), Bark.Exact).With(Many(Leaf(0, -110, -60, -140, 20), Leaf(0, -80, 60, -110, 20), Leaf(0, -50, -56, -70, 18)), Lime.Exact)
            .Lines(Many(Line(-76, -160, 76, -160), Line(-76, -90, 76, -90), Line(-38, -160, -38, -6), Line(38, -160, 38, -6)), lead, 4);
    }
}
