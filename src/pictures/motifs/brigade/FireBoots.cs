namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of tall boots with yellow bands, one standing and one slumped against it.</summary>
internal sealed class FireBoots : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        var rubber = p.Dice.Pick(BrigadeKit.Tyre, BrigadeKit.Engine.Darker(0.2f));
        p.Fill("M-60 0V-150H-10V-40H30Q40-40 40-20V0Z", rubber).With(Box(-62, -120, 54, 10), BrigadeKit.Hivis).Shade(0.25f);
        using (p.At(40, 0, 18))
        {
            p.Fill("M-10 0V-140H36V-40H70Q80-40 80-20V0Z", rubber.Lighter(0.1f)).With(Box(-12, -110, 50, 10), BrigadeKit.Hivis).Shade(0.25f);
        }
    }
}
