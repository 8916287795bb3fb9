namespace Tavorin.Pictures.Motifs;

/// <summary>A tall sack of shorn fleece, tied at the neck, its wool spilling over the top.</summary>
internal sealed class CroftFleeceSack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (sack, wool) = (d.Pick(Wood.Mix(Straw, 0.3f), Teal.Lighter(0.1f), Coral.Darker(0.1f)), d.Pick(White, Wood.Lighter(0.3f), Slate.Lighter(0.3f)));
        p.Shadow(60);
        p.Fill("M-52 0C-64-50-60-110-44-140H44C60-110 64-50 52 0Z", sack).Lines(Many(Line(-40, -30, 40, -30), Line(-46, -80, 46, -80)), sack.Darker(0.2f), 3).Round();
        p.Fill(Puff(0, -152, 54, 26, 9, d), wool).Lines(Many(4, i => Svg("M0 0q6 7 12 0").Moved(i * 22 - 40, -158)), wool.Darker(0.2f), 2.5f).Shade(0.18f);
        p.Stroke("M-44-134Q0-124 44-134", Bark, 6);
    }
}
