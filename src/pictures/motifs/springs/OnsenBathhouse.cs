/*
 * Draws a bath house standing on y 0, from the walls up: boards, door and window, then roof, vent,
 * steam and lantern. Later pieces overlap earlier ones, so the order of calls sets what is in
 * front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small bath house of dark boards with a curtained door, a steaming vent in its snowy roof and a lantern at the corner.</summary>
internal sealed class OnsenBathhouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, curtain) = (OnsenTouches.DarkTimber.Lighter(0.15f), d.Pick<Colour>(Red, Blue, Navy));
        p.Shadow(170);
        p.Fill(Box(-150, -160, 300, 160, 3), wood).Lines(Many(14, i => Line(-150, -150 + i * 11, 150, -150 + i * 11)), wood.Darker(0.25f), 2).Shade(0.2f);
        p.Fill(Box(-40, -130, 80, 130), Ink.Mix(wood, 0.4f));
        // Six wider than the doorway on each side and 54 deep, so the lower 76 of the opening
        // stays dark.
        p.Fill(Box(-46, -130, 92, 54), curtain).Lines(Many(2, i => Line(-16 + i * 32, -130, -16 + i * 32, -76)), Ink, 3).With(Svg("M-14-110C-20-96 0-90 0-104C0-90 20-96 14-110C6-120 0-112 0-106C0-112-6-120-14-110Z"), White.Alpha(0.9f));
        p.Window(Box(80, -120, 50, 40, 3), Cream);
        // Runs up and over the ridge, then back a little lower, giving a thin band of snow along
        // both slopes. Its outer corners must match the timber triangle painted beneath it.
        var roof = Poly(-190, -150, 0, -260, 190, -150, 170, -140, 0, -236, -170, -140);
        p.Fill(Poly(-190, -150, 0, -260, 190, -150), OnsenTouches.DarkTimber).Shade(0.2f);
        p.Fill(roof, White).Shade(0.12f);
        p.Fill(Box(-30, -290, 60, 40, 3), OnsenTouches.DarkTimber).With(Box(-30, -276, 60, 8), Ink);
        p.SnowCap(Box(-40, -300, 80, 14, 4), 8);
        p.Wisps(0, -300, 150, 3);
        p.Fill(Oval(-170, -110, 14, 20), Lamplight).Model();
        p.Halo(-170, -110, 50);
    }
}
