namespace Tavorin.Pictures.Motifs;

/// <summary>A round mud-brick bread oven, fire glowing in its mouth and flat loaves cooling on a tray before it.</summary>
internal sealed class NileOven : Motif
{
    public override void Draw(Pen p)
    {
        var mud = p.Dice.Pick(NileKit.Mudbrick, NileKit.Mudbrick.Mix(NileKit.Ochre, 0.5f));
        p.Shadow(140);
        p.Fill(Svg("M-130 0Q-140-180 0-200Q140-180 130 0Z"), Across(mud.Lighter(0.15f), mud.Darker(0.15f))).Lines(Many(4, i => Line(-130, -40 - i * 40, 130, -40 - i * 40)), mud.Darker(0.2f).Alpha(0.5f), 3).Round(0.3f);
        p.Fill(Arch(-50, -100, 100, 100), Ink.Lighter(0.1f)).With(Oval(0, -20, 40, 20), Orange.Exact).With(Oval(0, -30, 20, 16), Lemon.Exact);
        p.Fill(Oval(140, -10, 70, 14), Wood).Shade(0.2f);
        p.Fill(Many(3, i => Oval(110 + i * 30, -20 - i % 2 * 4, 24, 8)), Straw.Mix(Wood, 0.4f)).Shade(0.2f);
        p.Halo(0, -40, 100);
    }
}
