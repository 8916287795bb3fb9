namespace Tavorin.Pictures.Motifs;

/// <summary>A mountain rescuer in orange with a rope coil and a rucksack, waving to the helicopter or leaning on a pole.</summary>
internal sealed class MountainMedic(bool waving = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        p.Fill(Box(-58, -170, 36, 60, 10), BrigadeKit.Tunic.Lighter(0.1f)).Shade();
        p.Firefighter(waving ? 0 : 6, waving ? (-40, -150) : (30, -30), waving ? (30, -20) : (40, 30), coat: BrigadeKit.Rescue, helmet: p.Dice.Pick(White, BrigadeKit.Engine), stride: waving ? 0 : 10, held: () =>
        {
            if (!waving)
            {
                p.Stroke(Line(40, -60, 48, 76), Slate, 6);
            }

            p.Fill(Circle(-10, -40, 22) - Circle(-10, -40, 12), Gold.Darker(0.1f)).Shade(0.3f);
        });
    }
}
