namespace Tavorin.Pictures.Motifs;

/// <summary>A steppe horse, short and stocky, with a thick mane: 0 standing, 1 grazing, 2 galloping, 3 walking.</summary>
internal sealed class SteppeHorse(int gait = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(SteppeKit.Coats);
        p.Horse(coat, coat == SteppeKit.Dun ? Ink.Mix(Bark, 0.5f) : coat.Darker(0.45f), gait);
    }
}
