/*
 * Builds the animal from one dice-picked shell colour, layering legs, plated body, tail, sting and
 * pincers so that each later fill overlaps the one before, with darker mixes of that colour
 * separating the parts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A desert scorpion with its pincers open and its tail curled over.</summary>
internal sealed class WarmScorpion : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Gold.Mix(Wood, 0.4f), Orange.Mix(Bark, 0.3f), Ink.Mix(Bark, 0.3f));
        p.Shadow(80);
        p.Stroke(Many(4, i => Line(-20 + i * 14, -12, -34 + i * 18, 0)) | Many(4, i => Line(-16 + i * 14, -12, -4 + i * 18, 0)), shell.Darker(0.25f), 3);
        p.Fill(Oval(0, -18, 40, 14), shell).Lines(Many(4, i => Line(-24 + i * 14, -30, -24 + i * 14, -6)), shell.Darker(0.2f), 2).Model();
        var tail = Curve(-36, -18, -80, -30, -90, -90, -50, -120, -20, -100);
        p.Fill(tail.Limb(12, 10, 9, 8, 6), shell).Lines(tail.Studded(7, _ => Svg("M0-8V8")), shell.Darker(0.3f), 2).Shade(0.1f);
        p.Fill(Svg("M-20-104Q-4-110-6-92L-12-96Z"), shell.Darker(0.3f));
        // Each pair is a pincer's height and the bend of its arm. For (-22, -16) the arm runs
        // through y -28.4 to end at -32 and the claw moves by -12; for (-14, 14) the figures are
        // -8.4, -24 and -4.
        foreach (var (y, turn) in new[] { (-22f, -16f), (-14, 14) })
        {
            p.Fill(Curve(36, y, 60, y + turn * 0.4f, 80, y - 10).Limb(6, 5), shell.Darker(0.1f));
            p.Fill(Svg("M78-20C96-34 112-22 108-8C100-14 92-16 84-10Z").Moved(0, y + 10), shell).Shade(0.1f);
        }
    }
}
