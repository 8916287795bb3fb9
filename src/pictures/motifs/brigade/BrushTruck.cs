namespace Tavorin.Pictures.Motifs;

/// <summary>A small four-by-four with a water tank and a hose reel on its back, for the forest tracks.</summary>
internal sealed class BrushTruck : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        var paint = p.Dice.Pick(BrigadeKit.Engine, Lemon.Darker(0.05f));
        p.Fill("M20-30V-100Q20-112 32-112H70Q84-112 92-96L108-70Q116-66 116-50V-30Z", paint).Shade(0.15f);
        p.Window(Svg("M34-74V-100H70L84-74Z"), paint.Darker(0.3f));
        p.Fill(Box(-116, -62, 140, 32, 6), paint.Darker(0.1f)).With(Box(-116, -48, 140, 7), BrigadeKit.Hivis).Shade();
        p.Fill(Box(-106, -112, 110, 50, 16), BrigadeKit.Chrome.Mix(Azure, 0.2f)).Round();
        p.Fill(Circle(-50, -118, 22), BrigadeKit.Engine.Darker(0.1f)).With(Circle(-50, -118, 14) - Circle(-50, -118, 8), BrigadeKit.Engine.Lighter(0.2f)).Model();
        p.Beacon(52, -112);
        p.Wheel(-70, 28);
        p.Wheel(72, 28);
    }
}
