namespace Tavorin.Pictures.Motifs;

/// <summary>A long slatted crate of candles and fuses for the lamps, its lid propped on its side.</summary>
internal sealed class CavernCrate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, CavernTouches.Timber.Lighter(0.15f), Teal.Darker(0.2f));
        p.Shadow(120);
        p.Fill(Box(-150, -100, 40, 120, 6).Turned(-20, -130, 0), wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Many(8, i => Box(-100 + i * 24, -120 - (i % 3) * 6, 16, 40, 6)), White.Mix(Lemon, 0.3f));
        p.Fill(Box(-110, -96, 220, 96, 6), wood).Lines(Many(3, i => Line(-110, -64 + i * 32, 110, -64 + i * 32)), wood.Darker(0.35f), 3).With(Box(-30, -70, 60, 30, 4), d.Pick(Red, Navy)).Shade(0.25f);
    }
}
