/*
 * Stacks the torch upwards from the pole, adding the face only when carved is set, and paints the
 * flame after the cup so that its foot at y -226 laps over the rim at y -230.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bamboo torch with a carved cup and a flame that flickers once the picture is finished.</summary>
internal sealed class IslandTikiTorch(bool carved = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(30);
        p.Fill(Box(-8, -200, 16, 200, 6), Straw.Darker(0.2f)).Lines(Many(5, i => Line(-10, -30 - i * 36, 10, -30 - i * 36)), Bark, 3).Round();
        if (carved)
        {
            // The block covers y -160 to -90, so it hides the pole's rings at y -102 and -138.
            p.Fill(Box(-22, -160, 44, 70, 10), Wood).With(Box(-14, -146, 10, 10, 3) | Box(4, -146, 10, 10, 3), Ink).With(Box(-12, -118, 24, 10, 4), Cream).Lines("M-18-130H18", Bark, 3).Shade(0.2f);
        }

        p.Fill(Svg("M-20-230H20L14-200H-14Z"), Wood.Darker(0.2f)).Lines("M-18-222H18", Straw, 3).Shade(0.2f);
        p.Fill(Svg("M0-300C16-270 24-254 18-238C14-228 6-226 0-226C-10-226-20-234-18-248C-16-262-6-268 0-300Z"), Down(Lemon.Exact, Orange.Exact, Coral.Exact));
        p.Halo(0, -250, 50);
    }
}
