/*
 * Stacks four flat ovals of rope, covers the middle with a dark hole and hangs a loose end over
 * the side.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A neat flat coil of hemp rope with its end trailing over the rim.</summary>
internal sealed class RopeCoil : Motif
{
    public override void Draw(Pen p)
    {
        var hemp = p.Dice.Pick(Buccaneers.Rope, Buccaneers.Rope.Darker(0.1f), Straw.Lighter(0.1f));
        p.Shadow(94);
        // Each layer sits 14 higher and is smaller and lighter: half-width goes from 90 to 72,
        // darkening from 0.3 to 0.
        for (var i = 0; i < 4; i++)
        {
            p.Fill(Oval(0, -14 - i * 14, 90 - i * 6, 30 - i * 2), hemp.Darker(0.1f * (3 - i))).Lines(Oval(0, -14 - i * 14, 74 - i * 6, 22 - i * 2), hemp.Darker(0.3f), 3)
                .Lines(Many(16, j => Line(-80 + j * 10, -40, -74 + j * 10, 10).Moved(0, -i * 14)), hemp.Darker(0.2f).Alpha(0.6f), 1.6f).Shade(0.14f);
        }

        // Centred on the top layer, at -14 - 3 * 14 = -56.
        p.Fill(Oval(0, -56, 26, 9), Bark.Darker(0.2f));
        p.Fill(Curve(60, -60, 96, -40, 100, -10, 130, -2).Limb(14, 12), hemp).Lines(Curve(60, -60, 96, -40, 100, -10, 130, -2).Studded(8, _ => Line(-6, 0, 6, 4)), hemp.Darker(0.3f), 1.6f).Round(0.2f);
    }
}
