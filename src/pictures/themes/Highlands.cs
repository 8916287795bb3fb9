namespace Tavorin.Pictures.Themes.North;

/// <summary>
/// The northern hills and islands: heather moors, glens and lochs, crofts and cattle, deer and eagles, pipers,
/// puffin cliffs, standing stones, the island ferries and the summer games.
/// </summary>
/// <remarks>Its own namespace keeps its name from hiding the terrain of the same name that other themes call.</remarks>
internal sealed class Highlands : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Zenith = 0x4C8FD6, Sky = 0xA8D2F0, Glow = 0xF4EEDC, Light = 0xFFF8EC, Grass = 0x8EBC62, Rock = 0x8A8CA8, Haze = 0xC2D4E8 },
        Palettes.Golden with { Zenith = 0x5A94CC, Sky = 0xF2D6A4, Glow = 0xFFD08C, Light = 0xFFF0D8, Grass = 0xA4B85C, Rock = 0x9A8AA0, Haze = 0xE8CCA8 },
        Palettes.Dawn with { Zenith = 0x7488D4, Sky = 0xECB8C8, Glow = 0xFFE0BC, Light = 0xFFF2EA, Grass = 0x8CB46E, Rock = 0x8E86A8, Haze = 0xD6C2DA },
        Palettes.Sunset with { Zenith = 0x5664BC, Sky = 0xF0A48C, Glow = 0xFFCE96, Light = 0xFFEADC, Grass = 0x9AAE5E, Rock = 0x8C7C9E, Haze = 0xE0AEA4 },
        Palettes.Overcast with { Zenith = 0x7C98B8, Sky = 0xC4D2DE, Glow = 0xE8ECEC, Grass = 0x86AE66, Rock = 0x7E8498, Haze = 0xBCC6D2 },
        Palettes.Noon with { Zenith = 0x3A86D8, Sky = 0x92C8F0, Glow = 0xE8F2F4, Grass = 0x84BE5C, Rock = 0x8488A4 },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [CattleMoor];

    /// <summary>A shaggy cow and her calf knee-deep in flowering heather, the croft and the rounded bens far behind.</summary>
    private static void CattleMoor(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 40, d.Between(220, 260), 0.5f);
        var far = s.HeatherMoor(s.Slope(horizon + 30, horizon, 24), haze: 0.4f);
        var mid = s.HeatherMoor(s.Slope(horizon + 170, horizon + 120, 40), haze: 0.15f);
        mid.Tread(Pictures.Highlands.Winding(760, horizon + 130, 10, 640, horizon + 220, 24, 700, horizon + 320, 40, 560, 1000, 60), s.Palette.Sand);
        var near = s.HeatherMoor(Below(-40, 1080, 300, 1040, 640, 1070, 1064, 1030));

        far.Columns(0, 1024).Row(64, 110, 10, new Pine(), new BlackfaceSheep(1), new Pine(), new RedDeer(false));
        far.Put(new CroftHouse(0), d.Between(640, 720), horizon + 34, 120);
        far.Put(new StandingStone(0), 200, horizon + 26, 70);
        mid.Put(new CroftHouse(1), d.Between(180, 260), horizon + 250, 300);
        mid.Put(new PeatStack(), 420, horizon + 260, 160);
        mid.Put(new HighlandCow(1), 860, horizon + 300, 260, flip: true);
        mid.Put(new HighlandCow(3), 520, horizon + 380, 230);
        mid.Put(new SilverBirch(), 980, horizon + 220, 270);
        mid.Put(new KiltedFolk(7), 660, horizon + 270, 170, flip: true);
        mid.Put(new Cairn(), 80, horizon + 310, 140);
        mid.Put(new BorderCollie(1), 380, horizon + 360, 120);
        mid.Put(new Gorse(), 960, horizon + 400, 170);
        mid.Put(new MountainHare(), 760, horizon + 410, 100);
        mid.Put(new FieldGate(), 60, horizon + 430, 160);
        near.Put(new HighlandCow(0), d.Between(380, 460), 1250, d.Between(560, 600));
        near.Put(new HighlandCow(2), 850, 1180, 270, flip: true);
        near.Put(new Thistle(), 90, 1200, 250);
        near.Put(new Gorse(), 960, 1320, 230);
        near.Put(new Heather(), 140, 1320, 170);
        near.Put(new Heather(), 680, 1320, 140);
        near.Put(new RedGrouse(true), 620, 1150, 140);
        near.Put(new RedGrouse(), 250, 1100, 110, flip: true);
        near.Put(new Bracken(), 1000, 1110, 170);
        near.Put(new Rocks(), 800, 1320, 150);
        near.Put(new StandingStone(4), 40, 1080, 130);
        near.Put(new Fern(), 300, 1330, 130);
        near.Put(new MeadowButterfly(1), 560, 1060, 80);
        near.Put(new BumbleBee(), 150, 1130, 80);
        mid.Rows(horizon + 140, horizon + 300).Scatter(5, 90, 130, new Heather(), new BlackfaceSheep(0), new Thistle(), new RedGrouse(), new Lingonberries());
        near.Rows(1080, 1320).Scatter(4, 90, 120, new Lingonberries(), new FlyAgaric(), new MeadowButterfly(0), new Bluebells());
        sky.Put(new SoaringEagle(), d.Between(700, 860), horizon - 330, 170);
        sky.Put(new Songbird(), 200, horizon - 200, 90);
        sky.Put(new FlyingRook(), 420, horizon - 260, 100);
        sky.Scatter(4, 220, 150, new Cloud());
    }
}
