namespace Tavorin.Pictures.Motifs;

/// <summary>A builder guiding the end of a concrete hose that hangs from above, as the concrete comes out.</summary>
internal sealed class HoseWorker : Motif
{
    public override void Draw(Pen p)
    {
        var concrete = (Colour)0xB9B4AE;
        p.Shadow(70);
        p.Fill(Puff(40, 0, 46, 14, 7, p.Dice) & Box(-20, -20, 120, 20), concrete).Shine(0.2f);
        new Crew(new(-10, -84), 8, [14, -104, 30, -120], [28, -100, 36, -82], [-20, -48, -26, -14], [6, -48, 10, -14]) { Nod = 10 }.Draw(p, () =>
        {
            p.Stroke(Curve(30, -240, 28, -150, 36, -90, 42, -34), Ink.Lighter(0.15f), 14).Lines(Curve(27, -240, 25, -150, 33, -90, 39, -34), Slate, 3);
            p.Fill(Leaf(42, -34, 44, -2, 7), concrete);
        });
    }
}
