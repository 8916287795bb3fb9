/*
 * Paints a barrel either upright or lying on a cradle, from one randomly picked stave colour. The
 * upright version returns early, so the cradle, tap and drip belong only to the lying one. Shading
 * runs across the upright barrel and down the lying one, which keeps it at right angles to the
 * staves.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An iron-hooped barrel of mead on its side on a cradle, its little tap dripping gold.</summary>
internal sealed class MeadBarrel(bool standing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var staves = d.Pick(Wood, Wood.Lighter(0.15f), Wood.Mix(Bark, 0.4f));
        p.Shadow(96);
        if (standing)
        {
            p.Fill("M-70 0Q-84-90-70-180H70Q84-90 70 0Z", Across(staves.Lighter(0.2f), staves, staves.Darker(0.3f)))
                .Lines(Many(6, i => Line(-50 + i * 20, -180, -50 + i * 20, 0)), staves.Darker(0.35f), 1.6f)
                .With(Box(-80, -150, 160, 12) | Box(-80, -40, 160, 12), FjordFolk.Iron).Round();
            // The lid comes after the wall so that its near edge overlaps the staves.
            p.Fill(Oval(0, -180, 70, 12), staves.Lighter(0.1f)).With(Oval(0, -180, 62, 8), staves.Darker(0.2f));
            return;
        }

        p.Fill("M-70 0L-50-40H50L70 0Z", Bark).Shade(0.3f);
        p.Fill("M-80-40Q-90-110-80-170Q0-190 80-170Q90-110 80-40Q0-20-80-40Z", Down(staves.Lighter(0.2f), staves, staves.Darker(0.3f)))
            .Lines(Many(5, i => Curve(-84, -60 - i * 24, 0, -68 - i * 24 + 0, 84, -60 - i * 24)), staves.Darker(0.3f), 1.4f)
            .With(Box(-60, -190, 16, 170) | Box(44, -190, 16, 170), FjordFolk.Iron).Round();
        p.Fill(Oval(84, -105, 16, 62), staves.Darker(0.1f)).With(Oval(84, -105, 10, 52), staves.Darker(0.3f));
        p.Fill(Box(94, -80, 20, 10, 3) | Box(108, -80, 8, 20, 2), Gold.Darker(0.2f)).Shine(0.2f);
        // The drip shares its centre, x = 112, with the spout and hangs 6 below the spout's end at
        // -60.
        p.Fill(Oval(112, -48, 4, 6), Gold.Exact);
    }
}
