/*
 * Draws a pot as a stack of see-through layers on a base, with one arch path serving as clip,
 * netting and outline. The optional catch must come before the netting so that the mesh crosses
 * it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A netted creel on a wooden base, sometimes with its lobster still inside.</summary>
internal sealed class LobsterPot : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (net, buoy) = (d.Pick(Teal, Gold, Blue, Green), d.Pick(Coral, Orange, Lemon));
        p.Shadow(96);
        p.Fill(Box(-90, -20, 180, 20, 4), Wood.Darker(0.1f)).Lines("M-90-10H90", Bark, 2).Shade(0.2f);
        var arch = Svg("M-84-20C-84-110 84-110 84-20Z");
        if (d.Chance(0.6f))
        {
            // Clipping to the arch keeps claws and tail from showing outside the pot.
            using (p.Clip(arch))
            {
                p.Fill("M-40-36C-30-56 10-60 30-50L54-60Q60-48 44-44L56-36Q48-30 34-36C10-28-20-24-40-36Z", Red).Model();
            }
        }

        // The uprights lean inwards to follow the arch: the first runs from x -84 at the base to
        // -60 at the top, the last from 84 to 60.
        p.Fill(arch, net.Alpha(0.18f)).Lines(Many(9, i => Line(-84 + i * 21, -20, -60 + i * 15, -96)), net.Darker(0.15f), 2.4f)
            .Lines(Many(4, i => Line(-88, -36 - i * 16, 88, -36 - i * 16)), net.Darker(0.15f), 2.4f);
        p.Stroke(Many(3, i => Svg("M-84-20C-84-110 84-110 84-20").Moved(0, 0).Scaled(1 - i * 0.001f)), Wood, 6);
        p.Stroke("M0-94V-120", Straw.Darker(0.2f), 2.4f);
        p.Fill(Oval(0, -128, 18, 12), buoy).Lines("M-18-128H18", White, 3).Model();
    }
}
