namespace Tavorin.Pictures.Motifs;

/// <summary>A bread seller with a great round tray of flat loaves balanced on her head and a basket on her arm.</summary>
internal sealed class NileBreadSeller : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Robed(d.Pick(Ink.Lighter(0.2f), Plum, NileKit.Lapis), d.Pick(Coral, Gold), NileKit.Skin);
        p.Fill(Curve(-16, -110, -40, -150, -40, -190).Limb(10, 9), NileKit.Skin);
        p.Fill(Oval(0, -194, 90, 14), Wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Many(5, i => Oval(-60 + i * 30, -210 - i % 2 * 8, 26, 10)), Straw.Mix(Wood, 0.4f)).Shade(0.25f);
        p.Fill(Box(16, -80, 44, 36, 8), Straw.Mix(Wood, 0.3f)).Lines(Line(16, -66, 60, -66), Wood, 3).Shade(0.2f);
    }
}
