namespace Tavorin.Pictures.Motifs;

/// <summary>A great mossy log lying on the forest floor, hollow at the near end, with bracket fungus along its flank.</summary>
internal sealed class FallenLog : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bark = d.Pick(Bark, Bark.Lighter(0.1f), Slate.Mix(Bark, 0.5f));
        p.Shadow(200);
        p.Stroke("M-150-110L-190-190M-160-150L-130-200", bark.Darker(0.1f), 14);
        p.Fill("M-200-30C-204-110-180-130-120-134H150V-6H-120C-170-6-198-10-200-30Z", bark)
            .Lines(Many(6, i => Curve(-150 + i * 50, -126, -140 + i * 50, -80, -150 + i * 50, -20)), bark.Darker(0.3f), 5)
            .With(Puff(-60, -134, 90, 18, 9, d) | Puff(90, -132, 50, 14, 6, d), Lime.Darker(0.15f)).Round();
        p.Fill(Oval(150, -70, 44, 66), Wood.Lighter(0.2f)).With(Oval(152, -70, 30, 50), Bark.Darker(0.5f)).Lines(Oval(150, -70, 38, 58), Wood, 3);
        p.Fill(Many(4, i => Svg("M-24 0Q0-20 24 0Q0 6-24 0Z").Moved(-120 + i * 56, -40 - i % 2 * 30)), d.Pick(Orange, Cream.Mix(Straw, 0.4f), Gold)).Shade(0.3f);
    }
}
