/*
 * Stands a curved horn on a banded foot and adds the gold mountings last, since they have to wrap
 * over the horn's outline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great ox-horn rimmed with gold, resting in its carved wooden stand.</summary>
internal sealed class DrinkingHorn : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var horn = d.Pick(Cream.Darker(0.08f), Straw.Lighter(0.2f), Wood.Lighter(0.4f));
        p.Shadow(70);
        p.Fill("M-50 0L-36-40H36L50 0Z", Bark.Lighter(0.1f)).With(FjordFolk.Band(-40, -24, 80, 10), Gold.Alpha(0.7f)).Shade(0.2f);
        p.Fill("M-90-140Q-70-150-50-130Q-10-60 70-46Q90-44 92-60Q96-30 70-26Q-30-20-90-140Z", horn).Lines("M-30-60Q0-40 40-36", horn.Darker(0.2f), 2).Model();
        // Rim and dark mouth turn by the same angle about their common centre, which keeps them
        // concentric.
        p.Fill(Oval(-70, -136, 22, 10).Turned(-30, -70, -136), Gold).With(Oval(-70, -136, 14, 5).Turned(-30, -70, -136), Gold.Darker(0.4f)).Shine(0.2f);
        p.Fill(Box(60, -62, 14, 36, 4).Turned(10, 66, -44) | Box(-10, -78, 14, 40, 4).Turned(-50, -4, -60), Gold).Shine(0.2f);
    }
}
