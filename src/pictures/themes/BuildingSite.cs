namespace Tavorin.Pictures.Themes;

internal sealed class BuildingSite : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning, Palettes.Golden, Palettes.Noon, Palettes.Sunset, Palettes.Dawn, Palettes.Overcast, Palettes.Dusk,
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [TowerCraneYard, Quarry, RoadCrew];

    /// <summary>A tower crane swinging bricks up to a block of flats that is half built.</summary>
    private static void TowerCraneYard(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(690, 730));
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 70, 24), haze: 0.45f);
        var town = s.Meadow(s.Slope(horizon + 70, horizon + 40, 12), haze: 0.25f);
        var site = s.SiteGround(s.Slope(horizon + 200, horizon + 220, 14), Worksites.Earth);
        site.Pen.MeshFence(horizon + 200, 70);

        hills.Hazy(0.55f).Put(new TowerCrane(), d.Between(760, 880), horizon - 20, 280, flip: true);
        hills.Columns(40, 600).Row(90, 30, 18, new Tree(), new Cypress(), new Tree(), new Pine());
        town.Columns(560, 1000).Row(120, 6, 16, new Cottage(), new Tree(), new Cottage(), new Cypress());
        var block = site.Put(new RisingBlock(), d.Between(600, 640), horizon + 236, 580);
        site.Put(new TowerCrane(), d.Between(170, 200), horizon + 300, 860);
        site.Put(new SiteCabin(), 870, 1060, 300, flip: true);
        site.Put(new Foreman(), 640, 1080, 190);
        site.Put(new SiteLoo(), 985, 1120, 170);
        site.Put(new DrumMixer(), 450, 1010, 180).Over(block);
        site.Put(new BarrowWorker(), d.Between(330, 420), 1160, 250);
        site.Put(new SiteDumper(), 740, 1250, 260, flip: true);
        site.Put(new ShovelWorker(), 130, 1300, 230);
        site.Put(new SandHeap(), 300, 1300, 200);
        site.Put(new BrickPallet(), 530, 1300, 170);
        site.Put(new PlankCarrier(), 950, 1320, 230, flip: true);
        site.Put(new Skip(), 80, 1110, 180);
        site.Rows(1040, 1140).Columns(200, 700).Scatter(3, 100, 120, new PipeStack(), new BrickPallet(), new TrafficCone());
        site.Rows(1150, 1330).Scatter(4, 90, 120, new TrafficCone(), new Wheelbarrow(), new TrafficCone(lamp: true), new Toolbox());
        FillSky(sky);
    }

    /// <summary>Looking down into a stone pit, where a digger fills a truck on the floor.</summary>
    private static void Quarry(Scene s)
    {
        var (d, rim) = (s.Dice, s.Dice.Between(260, 300));
        var sky = s.Sky(rim - 10);
        var fields = s.Meadow(s.Slope(rim + 30, rim - 10, 10), haze: 0.35f);
        var ledges = s.Benches(rim + 40, 900, 3, d.Between(40, 80));
        var floor = s.SiteGround(Below(-40, 930, 300, 900, 720, 905, 1060, 940), s.Palette.Rock.Mix(Worksites.Earth, 0.6f));
        floor.Pool(Blob(620, 1190, 760, 1166, 930, 1170, 1000, 1192, 880, 1212, 680, 1212));
        var near = s.Meadow(Below(-40, 1230, 260, 1255, 620, 1240, 1060, 1215));
        near.Pen.Stroke(Line(-20, 1270, 1044, 1250), Wood, 8);
        near.Pen.Fill(Many(9, i => Box(20 + i * 120, 1236, 12, 60, 3)), Wood.Darker(0.1f)).Shine(0.2f);

        fields.Columns(20, 1000).Row(80, 40, 14, new Tree(), new Pine(), new Cottage(), new Tree(), new Cypress());
        ledges[0].Put(new DumpTruck(), d.Between(250, 330), ledges[0].Bounds.Bottom - 10, 160, flip: true);
        ledges[0].Put(new StoneConveyor(), 760, ledges[0].Bounds.Bottom - 6, 210);
        ledges[1].Put(new Bulldozer(), d.Between(620, 700), ledges[1].Bounds.Bottom - 8, 240);
        ledges[1].Put(new ShovelWorker(), 180, ledges[1].Bounds.Bottom - 8, 120);
        ledges[2].Put(new SandHeap(), 120, ledges[2].Bounds.Bottom - 10, 170);
        ledges[2].Put(new DumpTruck(tipping: true), 860, ledges[2].Bounds.Bottom - 8, 230, flip: true);
        floor.Put(new Excavator(raised: true), d.Between(250, 290), 1140, 540);
        floor.Put(new DumpTruck(), d.Between(720, 760), 1130, 420);
        floor.Put(new Foreman(), 520, 1200, 150);
        floor.Put(new Rocks(), 90, 1000, 130);
        near.Put(new Rocks(), 880, 1320, 150);
        near.Put(new WorksSign(), 120, 1320, 190);
        near.Rows(1270, 1334).Scatter(4, 90, 110, new Flowers(), new Bush(), new Rocks(), new Flowers());
        floor.Rows(960, 1200).Scatter(4, 90, 120, new Rocks(), new TrafficCone(), new SiteDumper(), new Flagger());
        FillSky(sky);
    }

    /// <summary>A new road winding down the hillside, with the roller pressing the fresh tarmac.</summary>
    private static void RoadCrew(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(560, 600));
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 10, d.Between(180, 240), snow: d.Chance(0.4f));
        var hill = s.Meadow(s.Slope(horizon + 20, horizon - 30, 20), haze: 0.2f);
        var field = s.Meadow(s.Slope(horizon + 170, horizon + 120, 18));
        var course = Highlands.Winding(470, horizon + 10, 14, 500, horizon + 80, 30, 640, horizon + 190, 60, 820, horizon + 330, 100, 760, 1060, 140, 400, 1190, 170, -80, 1230, 190);
        hill.NewRoad(course, 1010);
        field.NewRoad(course, 1010);

        hill.Columns(20, 420).Row(100, 16, 14, new Tree(), new Cottage(), new Pine(), new Tree());
        hill.Columns(640, 1000).Row(100, 24, 14, new Pine(), new Tree(), new Cypress());
        field.Put(new Steamroller(), d.Between(320, 360), 1210, 540);
        field.Put(new AsphaltPaver(), 770, 1050, 360);
        field.Put(new DumpTruck(), 640, horizon + 250, 170);
        field.Put(new Flagger(), 920, 1300, 230, flip: true);
        field.Put(new RakeWorker(), 590, 1250, 210);
        field.Put(new JackhammerWorker(), 100, 1320, 200);
        field.Put(new WorksSign(), 470, horizon + 200, 160);
        field.Put(new RoadBarrier(), 880, horizon + 200, 200);
        field.Put(new Tree(), 120, horizon + 230, 260);
        field.Group(new TrafficCone(), 110, 560, 1000, 440, 1030, 330, 1055, 200, 1080);
        field.Rows(1290, 1334).Scatter(3, 90, 110, new Flowers(), new Bush(), new TrafficCone(lamp: true));
        field.Rows(horizon + 200, 980).Columns(0, 400).Scatter(3, 90, 120, new Ewe(), new Bush(), new Fingerpost());
        sky.Put(new HotAirBalloon(), d.Between(700, 900), d.Between(120, 220), 150);
        sky.Scatter(4, 260, 160, new Cloud());
        sky.Scatter(3, 110, 90, new Swift(), new Gull());
    }

    private static void FillSky(Region sky)
    {
        sky.Scatter(sky.Scene.Dice.Count(1, 2), 160, 130, new HotAirBalloon(), new Helicopter());
        sky.Scatter(4, 260, 160, new Cloud());
        sky.Scatter(3, 110, 90, new Swift(), new Gull());
    }
}
