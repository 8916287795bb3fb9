/*
 * Draws a cracked lump of lava with two puffs of smoke, then a glow that twinkles as a layer of
 * its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fallen lump of lava, black-crusted and glowing through its cracks, still smoking.</summary>
internal sealed class LavaBomb : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var crust = p.Dice.Pick<Colour>(0x4A3A52, 0x3E3A48, 0x5A4046);
        p.Shadow(100);
        var lump = Blob(-100, -6, -90, -60, -40, -100, 20, -104, 80, -70, 100, -10);
        // The two main cracks are stroked twice on the same curves, 7 wide in orange and then 2.5
        // in lemon, which leaves a hot core with orange edges. Change both copies together.
        p.Fill(lump, Down(crust.Lighter(0.25f), crust))
            .Lines(Many(Curve(-70, -20, -40, -56, -10, -50, 10, -86), Curve(-10, -50, 30, -30, 70, -40), Curve(-40, -56, -60, -80)), Orange.Exact, 7)
            .Lines(Many(Curve(-70, -20, -40, -56, -10, -50, 10, -86), Curve(-10, -50, 30, -30, 70, -40)), Lemon.Exact, 2.5f).Shade(0.14f).Shine(0.08f);
        var smoke = p.Palette.Cloud.Mix(crust, 0.35f).Exact;
        p.Fill(Puff(20, -150, 40, 26, 6, d) | Puff(-10, -196, 28, 20, 5, d), smoke.Alpha(0.85f)).Shade(0.14f, 0.12f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, -50, 90, Orange);
        }
    }
}
