/*
 * Paints the nave with its roof and windows first, then the tower and spire, so the tower hides
 * the near end of the nave roof. Both walls share one stone colour and both roofs another, with
 * the tower a little lighter to stand forward.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little stone chapel with a slim steeple, its windows lit for the evening.</summary>
internal sealed class ChapelSteeple : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, roof) = (d.Pick(Cream.Mix(Slate, 0.35f), Straw.Mix(Slate, 0.4f), Peach.Mix(Slate, 0.45f)), d.Pick(Slate.Darker(0.3f), Navy, Forest.Darker(0.2f)));
        p.Shadow(110);
        // The wall is 91 tall from y -90, so it ends one unit below the ground line.
        p.Fill(Box(-10, -90, 110, 91), stone).Lines(Many(4, i => Line(-10, -70 + i * 18, 100, -70 + i * 18)), stone.Darker(0.2f), 2).Shade(0.12f);
        p.Fill(Poly(-20, -86, 46, -130, 110, -86).Rounded(3), roof).Shine(0.2f);
        foreach (var x in new[] { 18f, 46f, 74f })
        {
            p.LitPane(Arch(x - 8, -66, 16, 34), stone.Lighter(0.3f));
        }

        // The eight courses run from y -150 down to -24.
        p.Fill(Box(-70, -170, 64, 171), stone.Lighter(0.08f)).Lines(Many(8, i => Line(-70, -150 + i * 18, -6, -150 + i * 18)), stone.Darker(0.2f), 2).Shade(0.14f);
        p.Fill(Arch(-52, -60, 28, 60), Bark).Lines("M-38-58V0", Ink.Alpha(0.3f), 2);
        p.LitPane(Arch(-48, -140, 20, 34), stone.Lighter(0.3f), bars: false);
        p.Fill(Poly(-78, -168, -38, -290, 2, -168).Rounded(3), roof).Lines(Many(5, i => Line(-80, -186 - i * 20, 4, -186 - i * 20)), roof.Lighter(0.2f), 2).Shine(0.2f);
        p.Fill(Circle(-38, -296, 7), Gold);
    }
}
