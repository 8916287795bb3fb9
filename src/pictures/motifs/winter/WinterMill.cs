/*
 * Raises the building first, stone below and timber above with roof, windows and chimney, then
 * starts a new part for the waterwheel and icicles, so the wheel lies over the right-hand edge of
 * the stonework.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stone mill with a timber upper storey and its waterwheel stopped by ice, 280 wide.</summary>
internal sealed class WinterMill : Motif
{
    public override void Draw(Pen p)
    {
        var (stone, timber, roof) = (p.Dice.Pick(Steel.Mix(Straw, 0.3f), Straw.Mix(Wood, 0.3f), Peach.Mix(Steel, 0.4f)), p.Dice.Pick(Wood, Brick, Red.Darker(0.1f)), p.Dice.Pick(Slate, Bark, Brick.Darker(0.2f)));
        p.Shadow(150);
        // Six stones to a row, odd rows shifted by 14: stone 7 lands at -76, -110.
        p.Fill(Box(-120, -150, 170, 150), stone).With(Many(24, i => Box(-118 + i % 6 * 28 + i / 6 % 2 * 14, -146 + i / 6 * 36, 24, 30, 6)), stone.Lighter(0.15f)).Shade(0.1f);
        p.Fill(Box(-130, -250, 190, 100), timber).Lines(Many(9, i => Line(-130 + i * 24, -250, -130 + i * 24, -150)), timber.Darker(0.2f), 3).Shade(0.1f);
        var gable = Poly(-150, -244, -35, -330, 80, -244);
        p.Fill(gable, roof).Lines(Many(5, i => Line(-150, -254 - i * 16, 80, -254 - i * 16)), roof.Darker(0.2f), 2).Shade(0.1f);
        // This line repeats the gable's slopes 4 to 6 higher, so a change to the gable must be
        // made here too.
        p.SnowOn(Line(-150, -250, -35, -334, 80, -250), 18);
        p.Window(Box(-110, -230, 30, 36));
        p.Window(Box(-40, -230, 30, 36));
        p.Window(Box(10, -230, 30, 36));
        p.Fill(Arch(-80, -80, 50, 80), Bark).Lines("M-55-80V0", Bark.Darker(), 2).Shade(0.1f);
        p.Window(Box(-10, -110, 30, 30));
        p.Fill(Box(-150, -320 + 40, 20, 40), Brick);
        p.ChimneySmoke(-140, -290);
        p.Part();
        // The bars are cut out of the pale ice, so the dark disc beneath shows through as spokes.
        p.Fill(Circle(100, -90, 90), Bark.Lighter(0.1f)).With(Circle(100, -90, 74), Bark.Darker(0.2f)).With(Circle(100, -90, 70) - Many(8, i => Box(96, -160, 8, 70).Turned(i * 22.5f, 100, -90)), Azure.Lighter(0.5f).Alpha(0.9f)).With(Circle(100, -90, 16), Steel).Shade(0.12f);
        // The icicles' points cycle through 20, 30 and 40, below the ground line.
        p.Fill(Many(12, i => Poly(20 + i * 15, -2, 26 + i * 15, -2, 23 + i * 15, 20 + i % 3 * 10)), White.Mix(Azure, 0.3f)).Shine();
        p.Fill(Many(9, i => Poly(-128 + i * 20, -250, -120 + i * 20, -250, -124 + i * 20, -232 + i % 2 * 10)), White.Mix(Azure, 0.2f));
    }
}
