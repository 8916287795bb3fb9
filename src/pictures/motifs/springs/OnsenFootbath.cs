namespace Tavorin.Pictures.Motifs;

/// <summary>A long wooden foot-bath trough under a little roof, steaming, with a bench along its side.</summary>
internal sealed class OnsenFootbath : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = OnsenTouches.Cedar;
        p.Shadow(200);
        p.Fill(Box(-190, -240, 16, 240, 3) | Box(174, -240, 16, 240, 3), wood.Darker(0.25f));
        p.Fill(Box(-200, -70, 400, 70, 4), wood).Lines(Many(6, i => Line(-200, -60 + i * 12, 200, -60 + i * 12)), wood.Darker(0.3f), 2).Shade(0.2f);
        p.Fill(Box(-190, -84, 380, 18, 8), Down(((Colour)0x8FE0D8).Exact, ((Colour)0x4FB8B8).Exact));
        p.Wisps(-100, -80, 110, 3);
        p.Wisps(100, -80, 100, 2);
        var roof = Svg("M-240-230Q0-300 240-230L240-210Q0-280-240-210Z");
        p.Fill(roof, OnsenTouches.DarkTimber).Shade(0.2f);
        p.Fill(Puff(0, -290, 200, 20, 10, d) & Box(-250, -330, 500, 60) | (roof - roof.Moved(0, 10)), White).Shade(0.1f);
        p.Fill(Oval(-170, -200, 16, 22) | Oval(170, -200, 16, 22), Red.Exact).Model();
        p.Halo(-170, -200, 40);
        p.Halo(170, -200, 40);
    }
}
