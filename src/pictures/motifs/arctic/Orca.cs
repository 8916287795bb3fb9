/*
 * Draws the same orca level for swimming or pitched up for a breach, where clipping and a splash
 * hide its tail end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An orca, swimming or bursting from the water.</summary>
internal sealed class Orca(bool breaching = false) : Motif
{
    public override Movement Movement => breaching ? Movement.Bob : Movement.Glide;

    public override void Draw(Pen p)
    {
        // The clip is set before the tilt, so its lower edge stays horizontal: y 0 when breaching,
        // cutting off the submerged tail, or y 300 otherwise.
        using (p.Clip(Box(-300, -300, 600, breaching ? 300 : 600)))
        using (p.At(breaching ? 20 : 0, breaching ? -46 : 0, breaching ? -52 : 0))
        {
            p.Fill("M10-32Q-2-66-22-76Q-16-50-26-28ZM-86 8Q-104-14-124-10Q-112 2-106 14Q-114 24-114 38Q-94 34-84 16Z", Ink);
            p.Fill("M-96 12C-60-20-20-40 30-36C66-34 90-16 98 4C96 26 50 36 10 34C-30 32-60 16-96 18Z", Ink)
                .With("M100 6Q60 4 40 18Q10 26-14 16Q-30 0-44 8Q-34 14-30 40H100Z", White).With(Oval(46, -12, 15, 7), White).With(Oval(-28, -24, 16, 7), Slate).Shine(0.04f);
            p.Fill("M38 16C38 42 22 56 6 54Q6 30 18 14Z", Ink);
            p.RoundEye(70, -3, 4);
        }

        // Runs after both scopes close, so the splash lies level at the surface.
        if (breaching)
        {
            p.Both(() => p.Fill(Leaf(30, 0, 70, -40, 13, -6) | Circle(78, -52, 4), 0xE4F6F6));
            p.Waterline(66);
        }
    }
}
