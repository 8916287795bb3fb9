/*
 * Paints one dripstone form, chosen by the constructor's kind, with the same colouring and banding
 * for each outline. Kinds 1, 2 and 3 are the twin, the mound and the flat-topped column; any other
 * value is the single spike.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Dripstone rising from the cave floor: a tall spike, a twin, a squat mound of terraces, or a column to the roof.</summary>
internal sealed class CavernStalagmite(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0xC9A98A, 0xB88A78, 0xA89AB8, 0xD0B080).Mix(Orange, 0.12f);
        p.Shadow(80);
        var shape = kind switch
        {
            1 => Svg("M-90 0C-80-60-60-120-40-170C-30-120-20-90-6-70C4-130 20-200 34-240C50-160 70-80 90 0Z"),
            2 => Svg("M-100 0C-96-30-70-40-60-60C-70-70-40-90-30-110C-36-120-10-140 0-150C14-140 34-124 30-110C46-94 70-76 62-60C74-46 98-30 100 0Z"),
            3 => Svg("M-60 0C-40-60-24-100-24-150C-24-220-20-280-30-340H30C20-280 24-220 24-150C24-100 40-60 60 0Z"),
            _ => Svg("M-60 0C-40-80-18-160-8-250C-4-270 4-270 8-250C18-160 40-80 60 0Z"),
        };
        // Bands narrow and arch more as they climb: i = 0 spans -70 to 70 and rises 10, while i =
        // 4 spans -30 to 30 and rises 26.
        p.Fill(shape, Across(stone.Lighter(0.25f), stone, stone.Darker(0.25f)))
            .Lines(Many(5, i => Curve(-70 + i * 10, -20 - i * 40, 0, -30 - i * 44, 70 - i * 10, -20 - i * 40)), stone.Darker(0.25f).Alpha(0.5f), 3)
            .Shade(0.2f).Shine(0.05f, 0.35f);
    }
}
