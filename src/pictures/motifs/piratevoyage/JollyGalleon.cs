/*
 * Paints masts, rigging and hull, then the sails one mast at a time, and finally the flag in a
 * swaying part. The local function Sail draws every square sail; its x arguments -70, -4 and 56
 * must match the masts in the first stroke. Parts are opened between the masts' sails, so the
 * order of calls also decides what belongs together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A three-masted pirate ship under full sail, gun ports open, lanterns at her stern and the skull flag flying.</summary>
internal sealed class JollyGalleon : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = d.Pick((Red, Gold), (Navy, Gold), (Teal.Darker(0.15f), Lemon), (Plum, Gold), (Forest, Orange));
        // When the roll picks canvas, the bands on the striped sails match the cloth and vanish,
        // so about half the ships carry plain sails.
        var stripe = d.Chance(0.5f) ? paint : Buccaneers.Canvas;
        p.Stroke("M-70-96V-300M-4-64V-380M56-66V-320M96-76L168-116", Bark, 5);
        p.Stroke("M-4-370L-70-290M-4-370L56-310M56-310L166-114M-70-290L-118-96M-4-370L-4-64", Buccaneers.Tar, 1.2f);
        // Six gun ports 26 apart run from x -62 to 68 and sink 0.6 each, and three lit windows
        // fill the raised stern from -106 to -68.
        p.Fill("M-112-120H-60V-68H50L108-86Q102-30 72 0H-86Q-104-40-112-120Z", Down(Wood.Lighter(0.1f), Bark))
            .Lines("M-112-58Q0-34 106-56", paint, 18).Lines("M-112-70Q0-46 106-68M-112-47Q0-23 106-45", trim, 3)
            .With(Many(6, i => Box(-62 + i * 26, -56 + i * 0.6f, 12, 11, 2)), Ink).Lines("M-106-20Q0-4 96-22M-100-32Q0-16 100-34", Bark.Darker(0.2f), 1.5f)
            .With(Many(3, i => Arch(-106 + i * 14, -114, 10, 18)), Lamplight).Lines("M-112-96H-60", trim, 3).Shade(0.14f);
        p.Fill(Many(14, i => Box(-58 + i * 8, -80, 3, 12)) | Box(-60, -82, 112, 4), Bark.Lighter(0.1f));
        p.Fill("M96-82Q124-90 128-116Q112-100 98-100Z", trim).Shade(0.2f);
        p.Fill(Box(-118, -132, 10, 12, 3), Lamplight);
        p.Halo(-113, -126, 26);
        p.Waterline(110);
        p.Part();
        Sail(-70, -288, 30, 36, stripe);
        Sail(-70, -236, 38, 56, Buccaneers.Canvas);
        p.Part();
        Sail(-4, -360, 34, 40, Buccaneers.Canvas);
        Sail(-4, -306, 46, 60, stripe);
        Sail(-4, -232, 54, 76, Buccaneers.Canvas);
        p.Part();
        Sail(56, -300, 30, 44, Buccaneers.Canvas);
        Sail(56, -242, 40, 70, stripe);
        p.Fill("M64-150L160-110L96-100Q92-124 64-150Z", Buccaneers.Canvas).Shade(0.2f);
        // The sway pivots on (-4, -380), the head of the middle mast, so the flag stays attached
        // as it moves.
        p.Part(Movement.Sway, -4, -380);
        p.Fill("M-4-410Q20-420 40-410T72-408Q64-396 72-382Q50-384 40-388T-4-384Z", Ink.Lighter(0.05f));
        using (p.At(34, -398, 0, 0.34f))
        {
            p.Fill(Circle(0, -4, 16) | Box(-8, 6, 16, 10, 3), Cream).With(Circle(-6, -4, 4) | Circle(6, -4, 4), Ink);
            p.Stroke("M-22 18L22 30M-22 30L22 18", Cream, 5);
        }

        // The staff belongs to the swaying part and carries on from the mast's top at -380 up to
        // -410.
        p.Stroke("M-4-384V-410", Bark, 3);

        // Here x and y mark the middle of the yard, half is half the sail's width at the head, and
        // tall is its drop. The frame closes when the function returns, so one sail's shift never
        // carries into the next.
        void Sail(float x, float y, float half, float tall, Colour band)
        {
            using var place = p.At(x, y);
            // The foot is 4 narrower on each side and sags in the middle, while the sides bow
            // outwards. With half 30 the bands start at -21.6, -5.4 and 10.8, each 7.2 wide; their
            // height of tall + 12 reaches past the sag.
            p.Fill(Svg($"M{-half} 0H{half}Q{half + 10} {tall * 0.5f} {half - 4} {tall}Q0 {tall + 10} {4 - half} {tall}Q{-half - 8} {tall * 0.5f} {-half} 0Z"), Buccaneers.Canvas)
                .With(Many(3, i => Box(-half * 0.72f + i * half * 0.54f, 0, half * 0.24f, tall + 12)), band.Alpha(0.9f)).Shade(0.18f, 0.2f).Shine(0.06f, 0.3f);
            p.Stroke(Line(-half - 4, 0, half + 4, 0), Bark, 3.5f);
        }
    }
}
