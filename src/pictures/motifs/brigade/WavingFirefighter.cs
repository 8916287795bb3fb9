namespace Tavorin.Pictures.Motifs;

/// <summary>A firefighter waving hello, with a helmet under the other arm or a cheery wave of both.</summary>
internal sealed class WavingFirefighter(bool both = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        if (both)
        {
            p.Firefighter(0, (-56, -132), (66, -136), stride: 4, cap: true);
            return;
        }

        p.Firefighter(2, (-30, -14), (72, -128), helmet: BrigadeKit.Engine, held: () =>
            p.Fill("M-56-6C-58-38-8-38-10-8Q0-6 2 0Q-30-2-56-6Z", Gold).Model());
    }
}
