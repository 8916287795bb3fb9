/*
 * Builds the engine towards the viewer: cab, chimney, boiler front and lamp, then the buffers and
 * cowcatcher. Circles around 0, -108 form the boiler face, and those around 0, -166 the lamp, so
 * each group has to move as one. Paired parts are described on the right only and doubled by Both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A steam engine from the front. Its chimney's mouth is 222 above the rails.</summary>
internal sealed class OncomingEngine : Motif
{
    public override void Draw(Pen p)
    {
        var (livery, beam) = p.Dice.Pick((Forest.Mix(Green, 0.4f), Red), (Red, Gold), (Blue, Red), (Teal, Coral));
        p.Shadow(88);
        p.Fill("M-66-56V-166Q0-188 66-166V-56Z", livery).Lines("M-60-60V-124H60V-60", Gold, 1.4f).Shade(0.1f);
        p.Both(() => p.Window(Box(32, -160, 26, 26, 8), Gold));
        p.Stroke("M-70-165Q0-190 70-165", Ink, 8);

        p.Part();
        p.Fill("M-15-150L-13-188L-27-210L-22-222H22L27-210L13-188L15-150Z", Ink.Lighter(0.08f)).With(Box(-30, -214, 60, 7), Gold).Round();
        p.Part();
        p.Fill(Circle(0, -108, 52), livery.Darker(0.15f)).With(Circle(0, -108, 47), Gold).Model();
        // Rivets are turned about the origin at radius 38 and only then moved to the boiler's
        // centre; moving first would swing them around the ground point.
        p.Fill(Circle(0, -108, 43), Ink.Lighter(0.1f)).Lines(Circle(0, -108, 33), Ink.Darker(), 2).With(Many(16, i => Circle(0, -38, 1.4f).Turned(i * 22.5f).Moved(0, -108)), Steel).Lines("M8-120H34M8-96H34", Steel, 3).Model();
        p.Fill(Circle(0, -108, 14), Gold).With(Circle(0, -108, 11), Red).With(Star(0, -108, 9, 4), Cream);
        p.Fill(Arch(-17, -184, 34, 34), beam).With(Circle(0, -166, 14), Gold).With(Circle(0, -166, 11), Outward(White.Exact, Lamplight));
        p.Halo(0, -166, 64);

        p.Part();
        p.Both(() =>
        {
            p.Fill(Box(38, -44, 12, 45, 4), Ink);
            p.Fill(Circle(60, -66, 17), livery).With(Circle(60, -66, 12), Gold).With(Circle(60, -66, 5), Ink).Model();
        });
        // Bars step 12 at the top and 16 at the bottom, so the outermost runs from 48 out to 64.
        p.Fill("M-54-42H54L66-8L0 8L-66-8Z", beam.Darker(0.6f)).Lines(Many(9, i => Line((i - 4) * 12, -42, (i - 4) * 16, 8)), beam, 6.5f).Lines("M-66-8L0 8L66-8", beam, 10).Shade(0.12f);
        // Covers -56 to -39, hiding the bars' upper ends at -42.
        p.Fill(Box(-76, -56, 152, 17, 3), beam).Lines(Box(-73, -53, 146, 11, 2), Cream, 1).Shine(0.1f);
        p.Both(() => p.Fill(Circle(44, -47, 11), Steel).Model());
    }
}
