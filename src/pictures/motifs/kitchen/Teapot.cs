/*
 * Draws the handle and spout first, so the body covers their joints, and the lid after a Part
 * break.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Teapot : Motif
{
    public override void Draw(Pen p)
    {
        var glaze = p.Dice.Pick(HomeDetails.Glazes);
        p.Shadow(80);
        p.Stroke("M-52-96C-116-116-112-36-56-36", glaze.Darker(0.12f), 13).Shine();
        p.Fill("M52-70C80-66 72-108 98-114L112-110C92-96 106-34 54-26Z", glaze).Model();
        p.Fill(Box(-38, -10, 76, 12, 5), glaze.Darker());
        // Both outlines open from -36 to 36 at y -118, which is why one lid, reaching from -38 to
        // 38, fits either.
        p.Fill(p.Dice.Pick("M-36-118C-86-96-84-22-38-6H38C84-22 86-96 36-118Z", "M-36-118C-50-84-76-64-68-30Q-62-6-40-6H40Q62-6 68-30C76-64 50-84 36-118Z"), glaze).Glazed(p.Dice, -60).Model()
            .With(Leaf(-50, -70, -30, -104, 8, -4), White.Alpha(0.5f));
        p.Part();
        p.Fill(Circle(0, -148, 10), Gold).Model();
        p.Fill("M-38-118Q-30-141 0-141T38-118Z", glaze).Model();
        p.Fill(Box(-42, -122, 84, 8, 4), Gold).Round();
        p.Vapour(106, -118, 0.6f);
    }
}
