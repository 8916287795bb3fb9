namespace Tavorin.Pictures.Themes;

/// <summary>The grape harvest in the rolling southern hills: vines on every slope, the chateau, the press, the cellar and the feast.</summary>
internal sealed class Vineyard : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Golden with { Zenith = 0x6FAEE0, Sky = 0xBFE0F0, Glow = 0xFFE6B4, Light = 0xFFF6E6, Grass = 0xB4C266, Haze = 0xDCD0B0, Shadow = 0x4E3A6E },
        Palettes.Sunset with { Zenith = 0x7468C4, Sky = 0xF2A58E, Glow = 0xFFD39A, Light = 0xFFEEE2, Grass = 0xA9B45E, Haze = 0xE2A89A, Shadow = 0x4A2760 },
        Palettes.Morning with { Zenith = 0x5FA8E8, Sky = 0xA9D8F2, Glow = 0xF6F2D0, Light = 0xFFFAF0, Grass = 0x9FC46A, Haze = 0xC8D8D8 },
        Palettes.Dawn with { Zenith = 0x8A96DE, Sky = 0xF0BCCB, Glow = 0xFFE0B2, Light = 0xFFF3EE, Grass = 0x9DBE7A, Haze = 0xD8C0D6, Shadow = 0x45366E },
        Palettes.Noon with { Zenith = 0x3D98E0, Sky = 0x9CD2F2, Glow = 0xF4F0D8, Light = 0xFFFCF2, Grass = 0xB6C45C, Haze = 0xCFD8CC },
        Palettes.Dusk with { Zenith = 0x2C3A7C, Sky = 0xB26A8C, Glow = 0xFFA978, Light = 0xF8E2DA, Grass = 0x8CA66C, Haze = 0x9A7AA6, Shadow = 0x2A1E52 },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [HarvestSlopes];

    /// <summary>Pickers at work down the rows of a sunny slope, the ox cart waiting on the lane and the chateau on its hill beyond.</summary>
    private static void HarvestSlopes(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(470, 510);
        var sky = s.Sky(horizon);
        var far = s.VineHill(s.Slope(horizon + 20, horizon - 50, 20), haze: 0.5f, spacing: 28);
        var knoll = s.VineHill(Below(300, horizon + 160, 560, horizon + 40, 820, horizon - 10, 1064, horizon + 20), haze: 0.25f, spacing: 34);
        var field = s.VineField(Below(-40, horizon + 200, 360, horizon + 240, 760, horizon + 300, 1064, horizon + 330), d.Between(380, 460));
        field.Trail(Highlands.Winding(900, horizon + 320, 20, 820, horizon + 460, 50, 880, horizon + 640, 90, 1000, 1400, 150), s.VineEarth().Lighter(0.3f));
        var bank = s.Meadow(Below(-40, 1160, 300, 1190, 640, 1230, 1064, 1260));

        far.Columns(0, 1024).Row(70, 90, 8, new VineCypress(), new VineChapel(), new VineCypress(pair: true), new VineyardPine());
        knoll.Put(new VineChateau(), d.Between(780, 840), horizon + 10, d.Between(400, 440));
        knoll.Put(new VineCypress(pair: true), 590, horizon + 60, 200);
        knoll.Put(new VineyardPine(), 1000, horizon + 30, 190);
        knoll.Put(new VineyardOlive(), 420, horizon + 140, 150);
        field.Put(new VintageOxCart(), 820, horizon + 470, 400, flip: true);
        field.Put(new GrapePicker(1), 200, horizon + 330, 170);
        field.Put(new GrapePicker(2), 540, horizon + 360, 210);
        field.Put(new GrapePicker(3), 360, horizon + 470, 250, flip: true);
        field.Put(new VineStock(1), 120, horizon + 520, 300);
        field.Put(new VineStock(2), 630, horizon + 560, 260);
        field.Put(new VineStock(0), 440, horizon + 300, 150);
        field.Put(new GrapeCrate(stacked: true), 700, horizon + 380, 150);
        field.Put(new GrapeDonkey(), 300, horizon + 280, 160, flip: true);
        field.Put(new RowRose(), 40, horizon + 330, 160);
        field.Put(new VineyardDog(trotting: true), 660, horizon + 640, 170, flip: true);
        field.Put(new GrapeCrate(), 520, horizon + 600, 150);
        field.Put(new VineyardDemijohn(), 980, horizon + 420, 120);
        field.Put(new GrapeBasket(tall: true), 250, horizon + 600, 150);
        field.Put(new VineyardCat(), 960, horizon + 560, 110);
        bank.Put(new GrapePicker(0), d.Between(160, 230), 1300, d.Between(480, 520));
        bank.Put(new GrapeBasket(), d.Between(470, 530), 1310, 260);
        bank.Put(new VineyardLavender(), 740, 1290, 230);
        bank.Put(new VineyardSunflower(), 960, 1320, 300);
        bank.Put(new VineButterfly(), 640, 1120, 100);
        bank.Put(new TerraceGeraniums(), 40, 1330, 150);
        bank.Put(new VineyardBicycle(), 820, 1250, 200).AsScenery();
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Put(new VineSwallow(), d.Between(240, 360), d.Between(150, 220), 150);
        sky.Put(new VineSwallow(gliding: true), d.Between(560, 700), d.Between(260, 320), 110);
        sky.Put(new VineyardBalloon(), d.Between(820, 900), d.Between(120, 180), 170);
    }
}
