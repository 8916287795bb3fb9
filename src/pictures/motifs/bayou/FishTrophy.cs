/*
 * Paints a plank centred on y -30, then a fish across it, with no ground shadow since the piece
 * hangs on a wall.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A prize bass mounted on a varnished plank, mouth wide, hung up for all to admire.</summary>
internal sealed class FishTrophy : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var scales = d.Pick(Green.Mix(BayouKit.Olive, 0.4f), Lime.Darker(0.2f), Teal.Darker(0.1f));
        p.Fill(Svg("M-110-30Q-110-70-70-70H70Q110-70 110-30Q110 10 70 10H-70Q-110 10-110-30Z"), Wood.Mix(Orange, 0.3f)).With(Box(-110, -34, 220, 6), Wood.Darker(0.2f)).Shade(0.2f).Shine(0.15f);
        p.Fill(Svg("M-100-30L-130-60L-126 0Z").Rounded(4), scales.Darker(0.2f));
        // Two overlays go on in order: the pale belly streak, then five half-transparent scale
        // arches spaced 24 apart.
        p.Fill(Svg("M-100-30Q-40-80 40-66Q96-56 110-34Q96-6 40 2Q-40 16-100-30Z"), scales).With(Svg("M-60-10Q0 6 90-24Q40 8-60-10Z"), Straw.Lighter(0.3f)).With(Many(5, i => Arch(-60 + i * 24, -56, 20, 24)), scales.Darker(0.2f).Alpha(0.5f)).Model();
        // The fin's tip at -96 stands 26 above the plank's top edge at -70.
        p.Fill(Svg("M-30-66L-10-96L20-68Z"), scales.Darker(0.25f));
        p.Fill(Svg("M96-40L124-50L120-22Z"), Pink.Darker(0.2f));
        p.Eye(80, -42, 5);
    }
}
