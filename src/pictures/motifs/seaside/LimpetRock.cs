namespace Tavorin.Pictures.Motifs;

/// <summary>A tall barnacled rock in the shallows with limpets, a starfish and bladderwrack hanging off it.</summary>
internal sealed class LimpetRock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Blob(-70, 0, -80, -110, -40, -200, 20, -210, 70, -140, 84, 0), Slate.Mix(Steel, 0.3f)).Lines(Svg("M-40-40Q0-60 40-30M-30-120Q10-140 40-110"), Slate.Darker(0.2f), 3).Model();
        p.Fill(Many(6, i => Oval(-40 + i * 16, -60 - i * 22 % 70, 12, 8)), Straw.Darker(0.1f)).Shade();
        p.Fill(Star(30, -150, 22, 9), d.Pick(Orange, Coral, Violet)).Model();
        p.Fill(Many(5, i => Leaf(-70 + i * 34, -30 + i % 2 * 10, -80 + i * 34, 20, 12, 4)), Lime.Darker(0.3f));
    }
}
