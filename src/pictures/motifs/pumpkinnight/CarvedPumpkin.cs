/*
 * Rolls a width and height, then places shadow, stalk, face and glow from them, so the parts fit
 * whatever size comes up.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pumpkin lantern with a candle inside, grinning or surprised.</summary>
internal sealed class CarvedPumpkin(int? face = null) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (width, height, rind) = (d.Between(180, 200), d.Between(120, 150), d.Pick(NightTouches.Rinds));
        p.Shadow(width * 0.52f);
        p.PumpkinBody(width, height, rind, d.Pick(5, 5, 7));
        p.PumpkinStalk(-height + 6, d.Between(0.9f, 1.1f));
        // A null face is rolled here; a given one skips that roll.
        p.CarvedFace(face ?? d.Count(0, 3), 0, -height * 0.5f, height / 105);
        p.Candleglow(0, -height * 0.5f, width * 0.8f);
    }
}
