/*
 * Chooses a layout of one to three balls, draws each with its ribs, spines and flowers, then adds
 * the bowl in front. Ball measurements scale from the radius, so a layout only needs a centre and
 * a size.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Golden barrel cacti in a low bowl, one, two or three, fat and ribbed, with a ring of yellow flowers.</summary>
internal sealed class DryHouseBarrel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Green, Green.Mix(Lime, 0.3f), Forest.Lighter(0.2f));
        var count = d.Count(1, 3);
        p.Shadow(90);
        (float X, float R)[] balls = count switch
        {
            1 => [(0, 70)],
            2 => [(-40, 58), (50, 44)],
            _ => [(-54, 46), (44, 50), (-4, 36)],
        };
        foreach (var (x, r) in balls)
        {
            // With r = 70 the oval is centred at -102 and reaches down to about -38, below the
            // bowl's rim at -60, so the bowl hides its base.
            p.Fill(Oval(x, -46 - r * 0.8f, r, r * 0.92f), skin).Lines(Many(7, i => Curve(x - r * 0.8f + i * r * 0.27f, -46, x - r * 0.5f + i * r * 0.17f, -46 - r * 0.9f, x - r * 0.2f + i * r * 0.07f, -46 - r * 1.6f)), skin.Darker(0.25f), 3)
                .With(Many(24, i => Star(x - r * 0.75f + i % 6 * r * 0.3f, -54 - i / 6 * r * 0.4f, 5, 1.3f, 5)), Lemon).Shade(0.2f).Shine(0.06f);
            p.Fill(Many(5, i => Circle(x - 16 + i * 8, -46 - r * 1.7f + Math.Abs(i - 2) * 4, 6)), Gold);
        }

        p.Fill("M-110-56H110L96-4Q94 0 86 0H-86Q-94 0-96-4Z", d.Pick(Slate.Lighter(0.15f), HomeDetails.Terracotta, Teal)).With(Box(-112, -60, 224, 12, 4), White.Alpha(0.3f)).Round();
    }
}
