/*
 * Draws soil, blade, shaft and grip in that order, then a robin in a frame on top of the grip. The
 * bird's parts use their own origin, so moving the frame moves the whole bird.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A garden spade stuck upright in the earth, with a robin perched on its handle, singing.</summary>
internal sealed class NurserySpade : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(50);
        p.Fill(Blob(-50, 4, -20, -14, 20, -16, 50, 2), Bark.Lighter(0.1f));
        p.Fill("M-32 0V-70Q0-84 32-70V0Z", Steel).Lines("M-32-60Q0-72 32-60", Slate, 4).Round();
        p.Stroke("M0-74V-260", d.Pick(Wood, Wood.Lighter(0.2f)), 14);
        p.Stroke("M-30-270H30M-30-270Q0-300 30-270", Wood.Darker(0.2f), 10);
        // The grip's curve peaks at -285, midway between -270 and its control at -300, so the
        // bird's origin sits just above it.
        using var robin = p.At(0, -286);
        p.Fill("M-40-20L-66-8L-40-8Z", Bark);
        p.Fill("M-44-14C-40-50 20-60 34-30C40-10 20 4-10 4C-30 4-44-4-44-14Z", Bark.Lighter(0.15f)).With("M6-40C30-40 38-20 30-6C16-2 4-20 6-40Z", Orange).Shade(0.14f);
        p.Fill(Circle(20, -40, 18), Bark.Lighter(0.15f)).With(Circle(26, -34, 12), Orange);
        p.Fill("M36-44L52-40L36-36Z", Ink);
        p.Eye(22, -46, 3.5f);
        p.Stroke("M-8 4V14M6 4V14", Slate, 3);
    }
}
