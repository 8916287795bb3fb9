namespace Tavorin.Pictures.Motifs;

/// <summary>A carter in a flat cap and waistcoat, walking at the horse's head with the rein in one hand and a crook in the other.</summary>
internal sealed class HiveCarter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, skin) = (d.Pick(Forest, Brick, Navy, Plum), d.Pick(MeadowFolk.Skins));
        p.Shadow(100);
        p.Stroke(Svg("M-70-440Q-80-200-60 0"), Wood.Darker(0.2f), 10).Round();
        p.Stroke(Svg("M-70-440Q-74-470-50-470Q-30-468-34-446"), Wood.Darker(0.2f), 10).Round();
        p.MeadowFigure(coat, Bark.Darker(0.1f), skin, Curve(-40, -320, -60, -270, -66, -240), Curve(50, -320, 110, -300, 170, -310), held: () =>
        {
            p.Fill(Svg("M-50-300H50L56-180H-56Z"), Gold.Darker(0.1f)).With(Many(4, i => Circle(10, -280 + i * 28, 5)), Ink).Shade(0.2f);
        });
        p.Stroke(Line(170, -310, 260, -330), Bark, 4);
        p.MeadowHand(-66, -240, skin);
        p.MeadowHand(170, -310, skin);
        p.MeadowFace(8, -390, skin, d.Pick(MeadowFolk.Hairs), beard: true);
        p.Fill(Svg("M-46-410C-46-452 44-458 48-414L78-404Q40-420-46-410Z"), d.Pick(Slate, Bark, Navy.Lighter(0.2f))).Shade(0.2f);
    }
}
