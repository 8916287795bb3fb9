namespace Tavorin.Pictures.Motifs;

/// <summary>The training tower of the drill yard: five storeys of open windows with a ladder up one side and a hose hung out to dry at the top.</summary>
internal sealed class DrillTower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wall = d.Pick<Colour>(0xE0A36E, BrigadeKit.Brickwork.Lighter(0.15f), 0xD58A60);
        p.Shadow(150);
        p.Fill(Box(-110, -640, 220, 640), Down(wall.Lighter(0.05f), wall.Darker(0.12f))).Lines(Many(5, i => Line(-110, -128 * i, 110, -128 * i)), wall.Darker(0.3f), 3).Round(0.22f);
        p.Fill(Box(-124, -660, 248, 24, 4), Slate).Shade();
        for (var f = 0; f < 5; f++)
        {
            var y = -110 - f * 128;
            p.Fill(Box(-80, y, 56, 80, 4) | Box(20, y, 56, 80, 4), Ink.Lighter(0.15f)).Cast(Box(-80, y, 160, 12), 0.3f);
            p.Fill(Box(-92, y + 80, 180, 10, 3), BrigadeKit.Engine).Shade();
        }

        p.Fill(Box(-130, -120, 30, 120, 5), BrigadeKit.Engine.Darker(0.1f)).Shade();
        p.Stroke(Curve(50, -600, 90, -520, 80, -380, 100, -300), White.Darker(0.05f), 14).Lines(Curve(50, -600, 90, -520, 80, -380, 100, -300), Slate.Alpha(0.4f), 2);
        p.Part();
        p.LadderBetween(130, 0, 130, -560, 36, BrigadeKit.Chrome, 22);
        p.Fill(Box(100, -580, 60, 20, 4), BrigadeKit.Engine);
    }
}
